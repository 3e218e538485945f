namespace Tests;

/// <summary>How these tests, and so the game under them, were built.</summary>
static class BuildKind
{
#if DEBUG
    public const bool IsDebug = true;
#else
    public const bool IsDebug = false;
#endif
}
