using Desktop.Windowing;
using Playtest.Gallery;

namespace Tests.Playtest;

public sealed class GalleryTests
{
    public static TheoryData<string> Languages => [.. GalleryRun.Languages];

    [Fact]
    public void Every_window_has_a_shot_and_no_two_shots_share_a_name()
    {
        AssertNone(GalleryRun.WindowsWithoutShot());
        Assert.Distinct(GalleryRun.Shots.Select(shot => shot.Name));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void Every_shot_can_be_reached_and_its_texts_are_translated_fit_and_can_be_read_in_the_smallest_window(
        string language) =>
        AssertNone(new GalleryRun(Folder: null, language, GameWindow.Smallest).Take(GalleryRun.Shots));

    static void AssertNone(List<string> faults) => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
