using Game.Flow.Splashes;
using Nembra.Style;
using Nembra.Ui;
using RavoltGames.PlatformSpecific;

namespace Game.Flow.Versions;

/// <summary>It cannot be closed: the only way on is the store.</summary>
public sealed class UpdateAvailableWindow : Window
{
    [Inject] IStoreOpener storeOpener = null!;

    public void OpenStore() => storeOpener.OpenStore();

    [Template("UI/" + nameof(UpdateAvailableWindow))]
    static UpdateAvailableWindow Build() => Kit.Dialog<UpdateAvailableWindow>("update_title", window =>
    [
        // The splash's emblem, on the splash's night.
        Kit.Hero(
            Kit.Box(Palette.Night).Sized(Size.Hero - Gap.Wide)
                .Holding(Kit.Icon(SplashPicture.Emblem, Size.Hero - Gap.Normal).Breathing()),
            Size.Hero - Gap.Wide),
        Kit.Spacer(),
        Kit.Text("update_text"),
        Kit.Button("update_button", window.OpenStore),
    ], Tone.Blue);
}
