using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;
using Desktop.Storage;
using Game.Shared.Levels;
using Nembra.Saves.Storage;
using Nembra.Utils.Files;

namespace Playtest.Bots;

/// <summary>
/// Kills a process that is playing, again and again, half the time while it is still starting. The victim says on its
/// output which saves it reads and writes, so the killer knows what the next one must find: the last save that was
/// completed, or the one that was being written. With a window, every other victim is the game itself, which says nothing:
/// what it leaves on disk is then what the next one must find.
/// </summary>
static class KillCommand
{
    const string Read = "read", Writing = "writing", Written = "written", Playing = "playing", Nothing = "none";
    const int LongestLifeMs = 4000, LongestWindowedLifeMs = 6000;

    static readonly int KilledCode = OperatingSystem.IsWindows() ? -1 : 128 + 9;

    public static Command Create()
    {
        var folder = new Argument<string>("data-dir");
        var victimSeed = new Argument<int>("seed");
        var victim = new Command("victim") { folder, victimSeed };
        victim.Hidden = true;
        victim.SetAction(given => PlayForEver(given.GetRequiredValue(folder), given.GetValue(victimSeed)));

        var times = new Option<int>("--times") { Description = "How many kills", DefaultValueFactory = _ => 100 };
        var windowed = new Option<bool>("--windowed")
        {
            Description = "Every other time, kill the game itself in a window (on Xvfb if there is no display)",
        };
        var seed = new Option<int?>("--seed") { Description = "Repeats the kill times and the play of an earlier run" };
        var command = new Command("kill", "Kills a playing process at random moments; no completed save may be lost.")
        {
            times, windowed, seed, victim,
        };
        command.SetAction(given =>
        {
            var fresh = given.GetValue(seed) ?? RandomNumberGenerator.GetInt32(int.MaxValue);
            Run(given.GetValue(times), given.GetValue(windowed), fresh);
        });
        return command;
    }

    sealed class Tally
    {
        public int Saves, Interrupted, Starting, InWindow, StartUpMs;
    }

    static void Run(int times, bool windowed, int seed)
    {
        if (windowed && !VirtualDisplay.TryEnsure())
            throw new PlaytestException("A window needs a display, or Xvfb to stand in for one.");

        Console.WriteLine($"Seed {seed}: give --seed {seed} to repeat this run.");
        using var install = new Player();
        var random = new Random(seed);

        // The hashes of the saves that the next launch may find; null for none.
        HashSet<string?> expected = [null];
        var tally = new Tally();

        // One launch more than there are kills, to check the last of them.
        for (var kills = 0; kills <= times; kills++)
        {
            var onDisk = HashOf(OnDisk(install.DataDirectory));
            if (!expected.Contains(onDisk))
                throw new PlaytestException($"After kill {kills} the save on disk is '{onDisk}', and not '{string.Join("' or '", expected)}'.");

            if (windowed && kills % 2 == 1 && kills < times)
            {
                KillWindowed(install.DataDirectory, random.Next(LongestWindowedLifeMs));
                CheckNothingSetAside(install.DataDirectory, kills);
                expected = [HashOf(OnDisk(install.DataDirectory))];
                tally.InWindow++;
                Console.WriteLine($"Kill {kills}: the next one was the game in a window, killed in turn.");
                continue;
            }
            expected = LaunchAndCheck(install.DataDirectory, kills, random, expected, tally);
        }

        Console.WriteLine($"{times} kills: {tally.Starting} while starting, {tally.InWindow} in a window, "
            + $"{tally.Interrupted} during a write; {tally.Saves} saves, none lost.");
    }

    /// <summary>
    /// Launches a victim and kills it, checks that it found one of the saves expected, and gives those that the next one may
    /// find.
    /// </summary>
    static HashSet<string?> LaunchAndCheck(string dataDirectory, int kills, Random random, HashSet<string?> expected, Tally tally)
    {
        // Until a start-up has been timed, every kill waits for the play.
        var isDuringStartUp = tally.StartUpMs > 0 && random.Next(2) == 0;
        var delayMs = random.Next(isDuringStartUp ? tally.StartUpMs : LongestLifeMs);
        var (said, tookMs) = Kill(dataDirectory, delayMs, isDuringStartUp, random.Next());
        tally.StartUpMs = tookMs ?? tally.StartUpMs;
        CheckNothingSetAside(dataDirectory, kills);

        var hasRead = said.Exists(line => line.Verb == Read);
        var found = said.Find(line => line.Verb == Read).Detail is { } name and not Nothing ? name : null;
        var level = said.Find(line => line.Verb == Playing).Detail;
        if (hasRead && !expected.Contains(HashOf(found)))
        {
            throw new PlaytestException(
                $"After kill {kills} the save is '{found}', and not '{string.Join("' or '", expected)}'.");
        }
        if (level is not null && found?.EndsWith($"@{level}", StringComparison.Ordinal) == false)
            throw new PlaytestException($"After kill {kills} the save '{found}' was opened at level {level}.");

        tally.Starting += level is null ? 1 : 0;
        if (kills > 0)
        {
            var then = level is null ? "the next one was killed while starting" : $"back at level {level}";
            Console.WriteLine($"Kill {kills} ({tally.Interrupted} during a write, {tally.Saves} saves): {then}.");
        }
        tally.Saves += said.Count(line => line.Verb == Written);

        // A victim that neither read nor wrote has left the disk as it was.
        if (!hasRead && !said.Exists(line => line.Verb == Writing))
            return expected;
        var completed = said.FindLast(line => line.Verb == Written).Detail ?? found;
        var begun = said[^1].Verb == Writing ? said[^1].Detail : null;
        tally.Interrupted += begun is null ? 0 : 1;
        return [HashOf(completed), .. begun is null ? Array.Empty<string?>() : [HashOf(begun)]];
    }

    /// <summary>The file that a launch reads: the save, else its backup.</summary>
    static byte[]? OnDisk(string dataDirectory)
    {
        var (save, files) = (Path.Combine(dataDirectory, LocalSaveWorker.FileName), new FileOperations());
        return files.Read(save) ?? files.Read(save + FileOperations.BackupSuffix);
    }

    static string? HashOf(byte[]? data) => data is null ? null : Convert.ToHexString(SHA256.HashData(data));

    /// <summary>The hash part of a save's name.</summary>
    static string? HashOf(string? name) => name?.Split('@')[0];

    // A save that a launch found damaged and put aside would be lost to the player, though each later check passed.
    static void CheckNothingSetAside(string dataDirectory, int kills)
    {
        if (Directory.GetFileSystemEntries(dataDirectory, "*.damaged*") is [var damaged, ..])
            throw new PlaytestException($"After kill {kills} a launch found {Path.GetFileName(damaged)} damaged.");
    }

    /// <summary>What the victim said, and how long it took to start if it was not killed before.</summary>
    static (List<(string Verb, string? Detail)> Said, int? StartUpMs) Kill(
        string dataDirectory, int delayMs, bool fromStart, int seed)
    {
        var self = Path.Combine(AppContext.BaseDirectory, nameof(Playtest));
        var clock = Stopwatch.StartNew();
        using var victim = Process.Start(
            new ProcessStartInfo(self, ["kill", "victim", dataDirectory, $"{seed}"]) { RedirectStandardOutput = true })!;
        var said = new List<(string, string?)>();
        int? startUpMs = null;
        var killing = fromStart ? KillLater(victim, delayMs) : null;
        while (victim.StandardOutput.ReadLine()?.Split(' ') is [var verb, var detail])
        {
            said.Add((verb, detail));
            if (verb != Playing)
                continue;
            startUpMs = (int)clock.ElapsedMilliseconds;
            killing ??= KillLater(victim, delayMs);
        }

        killing?.Wait();
        victim.WaitForExit();
        return victim.ExitCode == KilledCode ? (said, startUpMs) : throw new PlaytestException("The game ended before it was killed.");
    }

    static void KillWindowed(string dataDirectory, int delayMs)
    {
        var game = Path.Combine(AppContext.BaseDirectory, "Stackvale");
        var start = new ProcessStartInfo(game, ["--data-dir", dataDirectory, "--size", "540x960"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var victim = Process.Start(start)!;
        victim.BeginOutputReadLine();
        victim.BeginErrorReadLine();
        KillLater(victim, delayMs).Wait();
        victim.WaitForExit();
        if (victim.ExitCode != KilledCode)
            throw new PlaytestException($"The game in a window ended with {victim.ExitCode} before it was killed.");
    }

    static Task KillLater(Process victim, int delayMs) =>
        Task.Delay(delayMs).ContinueWith(_ => victim.Kill(), TaskScheduler.Default);

    static void PlayForEver(string dataDirectory, int seed)
    {
        using var claim = DataDirectory.Claim(dataDirectory);
        using var player = new Player(claim.FullPath) { Seed = seed }.WithBindings(container =>
        {
            container.Unbind<ISaveIoWorker>();
            foreach (var origin in Enum.GetNames<SaveOrigin>())
                container.Bind<ISaveIoWorker>().To<Witness>().WithId(origin);
        });
        Console.WriteLine($"{Playing} {player.Launch().LevelNumber}");
        while (true)
            player.Forget().PlayLevels(1);
    }

    sealed class Witness(ISavePacker packer) : ISaveIoWorker
    {
        readonly LocalSaveWorker file = new();

        public bool SetAsideDamaged() => file.SetAsideDamaged();

        async Task<byte[]?> ISaveIoReader.Read(string? key)
        {
            var data = await file.Read(key);
            Console.WriteLine($"{Read} {(data is null ? Nothing : NameOf(data))}");
            return data;
        }

        public Task<bool> Write(byte[] data, string? key)
        {
            var name = NameOf(data);
            Console.WriteLine($"{Writing} {name}");
            var isWritten = file.Write(data, key);
            if (isWritten.Result)
                Console.WriteLine($"{Written} {name}");
            return isWritten;
        }

        string NameOf(byte[] data)
        {
            var level = packer.Unpack(data)!.SelectToken("$.." + nameof(LevelSave.SortLevel));
            return $"{Convert.ToHexString(SHA256.HashData(data))}@{level}";
        }
    }
}
