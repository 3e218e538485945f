using Game.Flow;

namespace Game.Shared.Shop.Tutorial;

/// <summary>Fades the screen in for a tutorial step, and keeps presses from it from then on.</summary>
public sealed class TutorialFader(Fader fader, Image faderImage) : Component
{
    public void FadeIn()
    {
        fader.FadeIn();
        faderImage.IsRaycastTarget = true;
    }
}
