namespace RavoltGames.Gdpr;

/// <summary>Makes the button of its node open a web address.</summary>
public sealed class LinkButton(string url) : Component
{
    protected override void Start() => Node.Require<Button>().Clicked += () => Host.OpenUrl(url);
}
