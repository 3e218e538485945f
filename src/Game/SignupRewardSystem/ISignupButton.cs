namespace Game.SignupRewardSystem;

/// <summary>The in-level sign-up button, as the offer buttons that make room for it see it.</summary>
public interface ISignupButton
{
    /// <summary>In canvas pixels; 0 while the button is not shown.</summary>
    float OnScreenButtonWidth { get; }
}
