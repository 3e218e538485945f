using System.CommandLine;
using System.Diagnostics;
using System.Security.Cryptography;
using Desktop.Storage;
using Game.Shared.Levels;
using Nembra.Saves.Storage;

namespace Playtest.Bots;

/// <summary>
/// Kills a process that is playing, again and again. The victim says on its output which saves it reads and writes, so the
/// killer knows what the next one must find: the last save that was completed, or the one that was being written.
/// </summary>
static class KillCommand
{
    const string Read = "read", Writing = "writing", Written = "written", Playing = "playing";
    const int LongestLifeMs = 1500;

    static readonly int KilledCode = OperatingSystem.IsWindows() ? -1 : 128 + 9;

    public static Command Create()
    {
        var folder = new Argument<string>("data-dir");
        var victim = new Command("victim") { folder };
        victim.Hidden = true;
        victim.SetAction(given => PlayForEver(given.GetRequiredValue(folder)));

        var times = new Option<int>("--times") { Description = "How many kills", DefaultValueFactory = _ => 100 };
        var command = new Command("kill", "Kills a playing process at random moments; no completed save may be lost.")
        {
            times, victim,
        };
        command.SetAction(given => Run(given.GetValue(times)));
        return command;
    }

    static void Run(int times)
    {
        using var install = new Player();
        string? completed = null, begun = null;
        var (saves, interrupted) = (0, 0);

        // One launch more than there are kills, to check the last of them.
        for (var kills = 0; kills <= times; kills++)
        {
            var said = Kill(install.DataDirectory);
            var found = said.Find(line => line.Verb == Read).Detail;
            var level = said.Find(line => line.Verb == Playing).Detail;
            if (found != completed && (begun is null || found != begun))
                throw new PlaytestException($"After kill {kills} the save is '{found}', and not '{completed}'.");
            if (found?.EndsWith($"@{level}", StringComparison.Ordinal) == false)
                throw new PlaytestException($"After kill {kills} the save '{found}' was opened at level {level}.");
            if (kills > 0)
                Console.WriteLine($"Kill {kills} ({interrupted} during a write, {saves} saves): back at level {level}.");

            completed = said.FindLast(line => line.Verb == Written).Detail ?? found;
            begun = said[^1].Verb == Writing ? said[^1].Detail : null;
            saves += said.Count(line => line.Verb == Written);
            interrupted += begun is null ? 0 : 1;
        }
    }

    static List<(string Verb, string? Detail)> Kill(string dataDirectory)
    {
        var self = Path.Combine(AppContext.BaseDirectory, nameof(Playtest));
        using var victim = Process.Start(
            new ProcessStartInfo(self, ["kill", "victim", dataDirectory]) { RedirectStandardOutput = true })!;
        var said = new List<(string, string?)>();
        Task? killing = null;
        while (victim.StandardOutput.ReadLine()?.Split(' ') is [var verb, var detail])
        {
            said.Add((verb, detail));
            if (verb == Playing)
                killing = Task.Delay(Random.Shared.Next(LongestLifeMs)).ContinueWith(_ => victim.Kill(), TaskScheduler.Default);
        }

        killing?.Wait();
        victim.WaitForExit();
        return victim.ExitCode == KilledCode ? said : throw new PlaytestException("The game ended before it was killed.");
    }

    static void PlayForEver(string dataDirectory)
    {
        using var claim = DataDirectory.Claim(dataDirectory);
        using var player = new Player(claim.FullPath) { Seed = Environment.ProcessId }.WithBindings(container =>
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
            if (data is not null)
                Console.WriteLine($"{Read} {NameOf(data)}");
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
