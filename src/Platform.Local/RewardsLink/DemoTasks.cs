using Platform.RewardsLink;

namespace Platform.Local.RewardsLink;

/// <summary>Something that the demo service pretends to pay for; one click does it.</summary>
sealed record DemoTask(string TextKey, Sprite Picture);

/// <summary>The day's tasks. Each one done leaves an earn notification for the next poll.</summary>
sealed class DemoTasks(Host host, RewardsAccount account)
{
    public static readonly DemoTask Featured = new("rewards_demo_task_comet", new Sprite("Art/HouseAds/comet"));

    public static readonly DemoTask[] InHub =
    [
        new("rewards_demo_task_survey", new Sprite("Art/SignUp/survey")),
        new("rewards_demo_task_sprout", new Sprite("Art/HouseAds/sprout")),
        new("rewards_demo_task_whale", new Sprite("Art/HouseAds/whale")),
    ];

    public bool IsDone(DemoTask task) => account.TasksDoneAt.GetValueOrDefault(task.TextKey).Date == host.Clock.UtcNow.Date;

    public void Complete(DemoTask task)
    {
        account.TasksDoneAt[task.TextKey] = host.Clock.UtcNow;
        account.Unsent.Add(new RewardsNotification($"earn-{host.Random.NextGuid():N}", "reward"));
        account.Write(host.DataDirectory);
    }
}
