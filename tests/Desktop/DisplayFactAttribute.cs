namespace Tests.Desktop;

/// <summary>A test that needs Xvfb. Without it the test is skipped, except in CI, where it runs and fails.</summary>
public sealed class DisplayFactAttribute : FactAttribute
{
    static readonly string[] SearchPath = (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator);

    /// <param name="furtherPrograms">What else the test starts.</param>
    public DisplayFactAttribute(params string[] furtherPrograms)
    {
        var missing = furtherPrograms.Prepend("Xvfb")
            .FirstOrDefault(program => !SearchPath.Any(folder => File.Exists(Path.Combine(folder, program))));
        if (missing is not null && Environment.GetEnvironmentVariable("CI") is null)
            Skip = $"{missing} is not installed.";
    }
}
