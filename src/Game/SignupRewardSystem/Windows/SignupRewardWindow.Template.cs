using Nembra.Style;

namespace Game.SignupRewardSystem.Windows;

public sealed partial class SignupRewardWindow
{
    const float TitleWordWidth = 400;
    const float BenefitWidth = Size.Content / 2 - Gap.Wide;
    // Low enough for the card to cover the board's bottom row whole: centred, it stopped short and the bottles' feet showed.
    const float CardDrop = 110;

    Button closeButton = null!;
    Button signInButton = null!;
    SignUpRewardsRow rewardsContainer = null!;
    DisplayCountdown countdown = null!;

    [Template("UI/" + nameof(SignupRewardWindow))]
    static SignupRewardWindow Build() => Kit.Modal<SignupRewardWindow>(window =>
    [
        Kit.Panel(
            TwoToneTitle(),
            SignUpKit.Stage(SignUpKit.Present, Tone.Blue, window.countdown = DisplayCountdown.Build()),
            Kit.Heading("signup_reward_heading"),
            window.rewardsContainer = SignUpRewardsRow.Build(),
            Kit.Well(
                Pair("signup_reward_receive", "signup_reward_earn", TextStyles.Item),
                Pair("signup_reward_by_playing", "signup_reward_on_service", TextStyles.Caption, lines: 2)),
            window.signInButton = Kit.Button("signup_sign_in", window.SignIn, size: Size.WideButton).Also(Bounce),
            window.closeButton = Kit.CloseButton(window.Close)).At(0, -CardDrop),
    ]);

    static Image TwoToneTitle()
    {
        var style = TextStyles.Title.On(Tone.Pink);
        var limited = Kit.Text("signup_reward_title_limited", style).Hugging(TitleWordWidth);
        var offer = Kit.Text("signup_reward_title_offer", style with { Color = Palette.Gold }).Hugging(TitleWordWidth);
        var words = Kit.Row(limited, offer).With(new MatchedFontSizes(limited, offer));
        return Kit.Title(Kit.Label(style).Holding(words), Tone.Pink);
    }

    // Both halves of a pair are as tall as the longer one's two lines and start at its top, so that their lines stand level in
    // every language.
    static Stack Pair(string leftKey, string rightKey, TextStyle style, int lines = 1)
    {
        var height = lines * style.LineHeight * style.Size;
        var (left, right) = (Half(leftKey), Half(rightKey));
        return Kit.Row(left, right).With(new MatchedFontSizes(left, right));

        Label Half(string key) => Kit.Text(key, style.Aligned(Anchor.Top)).Boxed(BenefitWidth, height);
    }

    static void Bounce(Button button) => button.Playing(() => Tween.Sequence(button)
        .Append(button.ScaleTo(1.03f, 0.75f))
        .Append(button.ScaleTo(1, 0.75f).Eased(Ease.InQuad))
        .Looped());
}
