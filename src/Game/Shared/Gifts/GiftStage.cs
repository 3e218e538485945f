namespace Game.Shared.Gifts;

/// <summary>Heights above the canvas's centre at which the gift-box window presents a gift.</summary>
static class GiftStage
{
    public const float Header = 720;
    public const float Caption = 590;
    public const float Gifts = 340;
    public const float Box = -170;
    public const float Button = -500;
    public const float Decline = -650;
}
