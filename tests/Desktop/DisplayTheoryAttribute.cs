namespace Tests.Desktop;

/// <summary>A theory that needs Xvfb, skipped and run as <see cref="DisplayFactAttribute"/> is.</summary>
public sealed class DisplayTheoryAttribute : TheoryAttribute
{
    /// <param name="furtherPrograms">What else the test starts.</param>
    public DisplayTheoryAttribute(params string[] furtherPrograms) => Skip = new DisplayFactAttribute(furtherPrograms).Skip;
}
