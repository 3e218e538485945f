/*
 * Follows the consent flow from the start of the game to its completion signal, inside and outside
 * the consent region. Most tests drive the whole game through Player; the one about a silent
 * mediation runs the command alone in a TestApp, where it can decide when the mediation is
 * initialized.
 */
using Game.Shared.Signals;
using Nembra.Commands;
using Nembra.Consent;
using Platform.Ads;
using Platform.Local.Ads;
using RavoltGames.Gdpr;
using RavoltGames.Gdpr.Flow;
using RavoltGames.Input;

namespace Tests.RavoltGames.Gdpr;

public sealed class ConsentTests
{
    [Fact]
    public void Outside_the_region_the_game_consents_for_the_player_once_only()
    {
        using var player = new Player().Launch();
        Assert.Single(player.Heard<ConsentFlowCompleted>());
        Assert.True(player.Resolve<IAdMediation>().HasUserConsent);

        // Takes the consent back by hand; a flow that ran again on relaunch would set it to true.
        player.Resolve<IAdMediation>().HasUserConsent = false;

        Assert.False(player.Relaunch().Resolve<IAdMediation>().HasUserConsent);
    }

    [Fact]
    public void Inside_the_region_the_start_waits_for_a_slow_answer_and_a_refusal_stands()
    {
        using var player = new Player().WithSwitches(new AdSwitches { ConsentRegion = true }).Start();
        player.WaitFor<ConsentDialog>();

        // With the dialog open the start is held for twice the command's longest wait, so that
        // limit does not cut short a player's answer.
        Assert.Empty(player.Wait(2 * TryShowGdprCommand.LongestWait).Heard<LevelStarted>());
        player.Click("Decline").WaitUntil(() => player.Heard<LevelStarted>().Count > 0);

        var consent = player.Resolve<IUserConsentProvider>();
        Assert.Equal((true, true, false), (consent.IsInGdprRegion(), consent.IsConsent, consent.HasNativeConsentSet()));
    }

    [Fact]
    public void A_mediation_that_stays_silent_holds_the_start_only_for_a_while_and_consent_waits_for_it()
    {
        using var app = new TestApp(new GdprInstaller()).Launch();
        var completions = 0;
        app.Signals.Subscribe<ConsentFlowCompleted>(() => completions++);

        var step = ((ICommand)app.Host.Container.Instantiate<TryShowGdprCommand>()).Execute();
        // One second before the limit the step still waits; two seconds later it is done, though
        // no completion has been signalled.
        app.Host.Run(TryShowGdprCommand.LongestWait - 1);
        Assert.False(step.IsCompleted);
        app.Host.Run(2);
        Assert.Equal((true, 0), (step.IsCompleted, completions));

        // The late initialization brings the completion that the step did not wait for.
        app.Get<IAdMediation>().Initialize();
        app.Host.Run(1);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void The_consent_window_opens_its_links_and_keeps_gameplay_input_off_until_it_is_accepted()
    {
        // Forget drops the signals of the launch, which completes a consent flow of its own, so
        // the count of 1 below belongs to the window.
        using var player = new Player().AtLevel(7).Launch().Forget();
        var taps = 0;
        player.Resolve<IInputProvider>().OnTap += _ => taps++;

        player.Fire(new InGameConsentFlowStarting()).Click("consent_policy").Click("consent_accept").WaitUntilGone<GdprWindow>();
        player.Tap(Vector2.One);

        Assert.Equal("/privacy", ((HeadlessDesktop)player.Host.Desktop).Opened.Single().AbsolutePath);
        // Two clicks and a tap were made, but gameplay input heard just the tap after the window
        // had gone.
        Assert.Equal((1, 1), (taps, player.Heard<ConsentFlowCompleted>().Count));
    }
}
