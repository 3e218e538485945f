/*
 * Wins levels one after another through a Player, with a Bot making the ordinary moves and pauses
 * of a person's length in between. Play calls WinLevel for each level and ComeBackLater between
 * sittings. WinLevel leans on SettleAt twice, first to reach an uncovered board and then to play
 * on to the next level, with shopping and careless pours between. The diary is asked throughout
 * which sights have been met, and that steers purchases, careless play and the final list in
 * Missed.
 */
using Forge.Solving;
using Game.Boss.Views;
using Game.Challenges.Windows;
using Game.EarlyReward;
using Game.InAppPurchases.IapBundles;
using Game.InAppPurchases.ProposalsLadder;
using Game.Shared.Levels;
using Game.Shared.Shop.CoinsForAd;
using Game.Shared.Shop.Tutorial;
using Game.SignupRewardSystem.Windows;
using Game.SortGame.Board;
using Nembra.Ui;
using Playtest.Bots;
using RavoltGames.Shop;
using RavoltGames.Shop.Views;

namespace Playtest.Newcomers;

/// <summary>
/// Plays as a person would: takes time to read and to think, so that whatever runs on a timer falls where it really would,
/// says yes to what the game offers, spends coins on skins, and once or twice is at a loss.
/// </summary>
public sealed class Newcomer(Player player)
{
    const float SecondsToRead = 1.5f;
    const float SecondsToSurvey = 3;
    /// <summary>
    /// Think scales this by a random factor from 0.5 up to 1.5, so 12 bottles take 1.5 to 4.5
    /// seconds.
    /// </summary>
    const float SecondsPerBottle = 0.25f;
    const float SecondsAtALoss = 30;
    /// <summary>
    /// In seconds of the unscaled clock, counted anew by each call of SettleAt.
    /// </summary>
    const float LongestLevel = 20 * 60;
    const int FirstCarelessLevel = 33;
    const int MostCarelessPours = 25;
    /// <summary>
    /// The first sitting counts, so three relaunches are needed.
    /// </summary>
    const int SittingsToBeAskedForARating = 4;

    static readonly TimeSpan BetweenSittings = TimeSpan.FromHours(7);

    readonly Random random = new(player.Seed);
    /// <summary>
    /// SettleAt answers a window once; while the same one stays open, the bot deals with it.
    /// </summary>
    Window? lastRead;
    int sittings = 1;
    /// <summary>
    /// Once set it stays set, and SpendCoins no longer opens the shop.
    /// </summary>
    bool hasRunOutOfSkins;

    public Diary Diary { get; } = new(player);

    /// <summary>Watches no ad for a reward, and pays for nothing.</summary>
    public bool IsFrugal { get; init; }

    LevelProvider Levels => player.Resolve<LevelProvider>();

    // A challenge leaves the mode at Sort.
    bool IsOnMainLevel => Levels.CurrentMode == GameMode.Sort && player.Resolve<BoardMode>().IsStandard;

    /// <summary>
    /// A solved board does not count, though it may lie uncovered until its result window comes.
    /// </summary>
    bool IsBoardFree => player.Cover is null && player.Bottles.Any(player.CanClick) && !player.Puzzle.IsSolved;

    /// <summary>
    /// With 5 levels and 2 per sitting, the game is relaunched after the second and fourth wins. A
    /// sitting of 0 levels would throw on the remainder.
    /// </summary>
    public void Play(int levels, int levelsPerSitting = int.MaxValue)
    {
        for (var won = 1; won <= levels; won++)
        {
            WinLevel();
            if (won % levelsPerSitting == 0)
                ComeBackLater();
        }
        Diary.End();
    }

    /// <summary>What a player who began at level 1 should have met by now, and has not.</summary>
    public List<string> Missed() =>
    [
        .. from sight in Sight.All
           where sight.DueBy < player.LevelNumber && !Diary.HasMet(sight)
           where !(sight.IsPaid && IsFrugal) && !(sight.NeedsRelaunches && sittings < SittingsToBeAskedForARating)
           select sight.Name,
    ];

    void WinLevel()
    {
        var level = player.Forget().LevelNumber;
        SettleAt(level);
        SpendCoins();
        // Limited boards are spared, as aimless pours and a long stare would use up their moves or
        // time.
        if (level >= FirstCarelessLevel && !Levels.IsLimitedByMoves() && !Levels.IsLimitedByTime()
            && !(Diary.HasMet(Sight.StuckHint) && Diary.HasMet(Sight.BottleReminder)))
            LoseTheThread();
        SettleAt(level + 1);
    }

    /// <summary>Plays on until the level's board has lain uncovered for a good look.</summary>
    void SettleAt(int level)
    {
        var (bot, deadline) = (new Bot(player), player.Host.Clock.UnscaledTime + LongestLevel);
        // The second IsThere catches a level or mode that changed during the survey without any
        // window covering the board.
        while (!IsThere() || player.Within(SecondsToSurvey, () => player.Cover is not null) || !IsThere())
        {
            if (player.Host.Clock.UnscaledTime > deadline)
                throw player.Stuck($"The player cannot get to level {level}, on the board {player.Board}.");
            if (player.Cover is { } window && window != lastRead)
            {
                TakePartIn(lastRead = window);
                continue;
            }

            var before = player.Board;
            // On the main board the bot pours only below the wanted level, so SettleAt(8) plays
            // level 7 and leaves the board of 8 untouched. Boss and challenge boards are always
            // played, since they stand in the way.
            bot.TakeTurn(mayPour: !IsOnMainLevel || player.LevelNumber < level);
            if (player.Board != before && !player.Puzzle.IsSolved)
                Think();
        }

        bool IsThere() => IsOnMainLevel && player.LevelNumber >= level && IsBoardFree;
    }

    void Think() => player.Wait(SecondsPerBottle * player.Bottles.Count * (0.5f + random.NextSingle()));

    /// <summary>What is left open afterwards, the bot closes.</summary>
    void TakePartIn(Window window)
    {
        // The window may have closed or given way to another during the reading; a new one gets
        // its own turn in SettleAt.
        if (player.Wait(SecondsToRead).Cover != window)
            return;
        // An arm whose condition fails falls through to the last, which does nothing. So a frugal
        // player, or one who has bought a bundle already, leaves the offer to the bot.
        _ = window switch
        {
            BossLevelWindow => player.Click("boss_play"),
            ChallengeUnlockedWindow => player.Click("challenge_play"),
            EarlyRewardWindow => IsFrugal ? player.Click("early_reward_skip") : player.Click("early_reward_watch").WatchAd(),
            IapBundleOfferWindow when !IsFrugal && !Diary.HasMet(Sight.Purchase) => player.Click("Buy").Pay(),
            ProposalsLadderWindow ladder when player.CanClick(ladder.Cards[0].GetProposalButton) => player.ClickStep(0),
            SignupInvitationWindow => player.Click("signup_invitation_open").Click("signup_sign_in").AnswerRewards("Link"),
            ShopWindow when player.Sees<ShopTutorial>(tutorial => tutorial.IsActive) => TakeShopGift(),
            _ => player,
        };
    }

    void SpendCoins()
    {
        if (hasRunOutOfSkins || player.Coins() < player.SkinPrice())
            return;
        player.OpenShop();
        // The background is tried only when no ball was bought, so a visit buys one skin at most.
        // As the coins covered the price on entry, two failures are taken to mean that nothing is
        // left.
        hasRunOutOfSkins = !TryBuySkin(ShopGroup.Ball) && !TryBuySkin(ShopGroup.Background);
        player.CloseShop();
    }

    Player TakeShopGift()
    {
        // The gift has to land first, because TryBuySkin measures a purchase by the fall in coins.
        player.Click<CoinButton>().WaitUntilStill();
        TryBuySkin(ShopGroup.Ball);
        return player.CloseShop();
    }

    bool TryBuySkin(ShopGroup group)
    {
        if (player.Sees<GroupTab>(tab => tab.ShopGroup == group && player.CanClick(tab)))
            player.OpenTab(group);
        var coins = player.Coins();
        // Tap neither waits nor throws when the button does not respond, so a purchase is known
        // only by the coins dropping in time.
        if (player.Find<MoneyBuyButton>() is not { } buy || !player.Tap(buy).Within(SecondsToRead, () => player.Coins() < coins))
            return false;
        player.Click("shop_claim_apply").WaitUntilGone<ClaimShopItemWindow>();
        Diary.Page.SkinsBought++;
        return true;
    }

    /// <summary>Pours without a plan, which often ends on a stuck board, and then stares at it.</summary>
    void LoseTheThread()
    {
        for (var pours = 0; pours < MostCarelessPours && !Diary.HasMet(Sight.StuckHint); pours++)
        {
            // Tubes leave out an unopened extra bottle, but that one is last, so a tube's index is
            // also its index in Bottles.
            var (puzzle, bottles) = (player.Puzzle, Enumerable.Range(0, player.Puzzle.Tubes.Count()));
            // Winning moves are left out, so the level cannot be won here.
            var moves = bottles.SelectMany(from => bottles.Select(to => new Move(from, to)))
                .Where(move => puzzle.Allows(move) && !puzzle.After(move).IsSolved).ToList();
            if (moves.Count == 0)
                break;
            var move = moves[random.Next(moves.Count)];
            player.Tap(player.Bottles[move.From]).Tap(player.Bottles[move.To]);
            Think();
        }
        // The stare follows however the pours ended. If the stuck hint was met earlier, no pour is
        // made and this wait is all that happens, which still gives the bottle reminder its
        // chance.
        player.Wait(SecondsAtALoss);
    }

    void ComeBackLater()
    {
        // Read before the relaunch, to check that the progress survived it.
        var level = player.LevelNumber;
        Diary.Close();
        sittings++;
        if (player.Relaunch(BetweenSittings).LevelNumber != level)
            throw player.Stuck($"The game was left at level {level} and came back at {player.LevelNumber}.");
    }
}
