namespace Desktop.Windowing;

/// <summary>
/// Looks for the game's own X window, once as it opens and, while a window manager may still be putting it in a frame, in a
/// few frames more; then no more, since each search walks the whole tree of the server's windows.
/// </summary>
sealed class WindowSearch(Func<nuint> find)
{
    public const int MostSearches = 10;

    int searches;

    /// <summary>The window, once it has been found; 0 until then.</summary>
    public nuint Found { get; private set; }

    /// <summary>Looks once more, unless the window has been found or looked for as often as it may be.</summary>
    /// <returns>True once: at the last search that may be made, if that too found nothing.</returns>
    public bool Search()
    {
        if (Found != 0 || searches == MostSearches)
            return false;
        Found = find();
        return Found == 0 && ++searches == MostSearches;
    }
}
