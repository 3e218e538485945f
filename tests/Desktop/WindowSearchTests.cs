using Desktop.Windowing;

namespace Tests.Desktop;

public sealed class WindowSearchTests
{
    const nuint Own = 0x400007;

    // Each search walks the whole tree of the server's windows, so one that is never found is looked for only so often,
    // and told once; one that is found is not looked for again.
    [Theory]
    [InlineData(0, 100, WindowSearch.MostSearches, 1)]
    [InlineData(0, WindowSearch.MostSearches - 1, WindowSearch.MostSearches - 1, 0)]
    [InlineData(1, 100, 1, 0)]
    [InlineData(4, 100, 4, 0)]
    [InlineData(WindowSearch.MostSearches, 100, WindowSearch.MostSearches, 0)]
    [InlineData(WindowSearch.MostSearches + 1, 100, WindowSearch.MostSearches, 1)]
    public void A_window_is_looked_for_in_a_few_frames_at_most_and_the_search_given_up_is_told_once(int foundAt, int frames,
        int searches, int told)
    {
        var looked = 0;
        var search = new WindowSearch(() => ++looked == foundAt ? Own : 0);

        var gaveUp = Enumerable.Range(0, frames).Count(_ => search.Search());

        Assert.Equal((searches, told), (looked, gaveUp));
        Assert.Equal(foundAt is > 0 and <= WindowSearch.MostSearches && frames >= foundAt ? Own : 0, search.Found);
    }
}
