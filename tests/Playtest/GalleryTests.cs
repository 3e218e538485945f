using Desktop;
using Desktop.Windowing;
using Playtest.Gallery;

namespace Tests.Playtest;

public sealed class GalleryTests
{
    public static TheoryData<string> Languages => [.. GalleryRun.Languages];

    // Every language in the smallest window, where a text has the least room; English in the other shapes that a
    // window may take, where the column of the canvas stands in a wider or a squarer picture.
    public static TheoryData<string, string> LanguagesAndShapes
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var language in GalleryRun.Languages)
                cases.Add(language, GameWindow.Smallest.ToString());
            foreach (var size in GalleryRun.Shapes.Where(size => size != GameWindow.Smallest))
                cases.Add("en", size.ToString());
            return cases;
        }
    }

    [Fact]
    public void Every_window_has_a_shot_and_no_two_shots_share_a_name()
    {
        AssertNone(GalleryRun.WindowsWithoutShot());
        Assert.Distinct(GalleryRun.Shots.Select(shot => shot.Name));
    }

    [Theory]
    [MemberData(nameof(LanguagesAndShapes))]
    public void Every_shot_can_be_reached_and_its_texts_are_translated_fit_and_can_be_read(string language, string size) =>
        AssertNone(new GalleryRun(Folder: null, language, PixelSize.Parse(size)!.Value).Take(GalleryRun.Shots));

    // Each of these once set a title or a label smaller in one language than in the others.
    [Theory]
    [MemberData(nameof(Languages))]
    public void Titles_captions_and_prices_keep_their_size_in_every_language(string language)
    {
        string[] names =
        [
            "HardLevelTitleWindow", "LimitedTimeWindow_hard", "Board_largest", "Hud_every_button", "RouletteWindow",
            "CheckConnectionWindow", "ProfileWindow_challenges", "ProposalsLadderWindow",
        ];
        List<string> shrunk = [];
        foreach (var shot in GalleryRun.Shots.FindAll(shot => names.Contains(shot.Name)))
        {
            using var player = new Player().Speaking(language).WithWindow(GameWindow.Smallest);
            shot.Stage(player);
            shrunk.AddRange(player.FindAll<Label>()
                .Where(label => label.Node.IsActiveInHierarchy && label.Text.Length > 0 && label.Layout.Size < label.Style.Size)
                .Select(label => $"{shot.Name}: \"{label.Text}\" at {label.Layout.Size:0} instead of {label.Style.Size:0}"));
        }

        AssertNone(shrunk);
    }

    static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
