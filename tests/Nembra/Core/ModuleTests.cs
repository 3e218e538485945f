/*
 * Checks how modules are selected, ordered, installed, prepared and verified at start-up. Most
 * tests launch a TestApp made of Module doubles that write each step into one shared journal, then
 * compare the journal and the logged messages with what is expected. xUnit creates the class anew
 * for each test, so the journal starts empty every time. The remaining tests need no application:
 * one covers message escaping, the other compares the registered modules with those found in their
 * assemblies.
 */
using Game;
using Nembra.Core;
using Nembra.Core.Verification;

namespace Tests.Nembra.Core;

public sealed class ModuleTests
{
    readonly List<string> journal = [];

    [Fact]
    public void Modules_of_this_build_install_by_priority_then_registration_and_a_failing_one_stops_no_other()
    {
        using var app = new TestApp(
            new Module("low", journal) { Rank = Priority.Low },
            new Module("broken", journal) { FailsTo = "install" },
            new Module("debug", journal) { Build = BuildType.Debug },
            new Module("release", journal) { Build = BuildType.Release },
            new Module("ios", journal) { Platform = PlatformType.IOS },
            new Module("plain", journal),
            new Module("high", journal) { Rank = Priority.High, Platform = PlatformType.Mobile }).Launch();
        // Just one of the debug and release modules belongs to the running build, so the expected
        // text is put together from this name.
        var build = BuildKind.IsDebug ? "debug" : "release";

        // Between high and low, the modules of equal priority keep their registration order:
        // broken, the build's own, plain. The broken module has no install entry, yet it is still
        // prepared. The ios module appears nowhere, while the one marked Mobile does.
        Assert.Equal(
            $"install high, install {build}, install plain, install low, "
            + $"prepare high, prepare broken, prepare {build}, prepare plain, prepare low",
            string.Join(", ", journal));
        Assert.StartsWith("Error installing broken module. Exception details:\r\n", Assert.Single(app.Errors));
        Assert.Contains(
            $"Nembra.Utils, broken, {build}, plain, low, ", app.Messages.First(line => line.StartsWith("<color=green>Active")));
    }

    [Fact]
    public void A_failing_start_step_ends_start_up()
    {
        using var app = new TestApp(
            new Module("a", journal), new Module("b", journal) { FailsTo = "prepare" }, new Module("c", journal)).Launch();

        // The journal also holds install entries, so it is filtered. Module b throws before noting
        // anything, and c is never reached.
        Assert.Equal(["prepare a"], journal.Where(entry => entry.StartsWith("prepare")));
        Assert.Collection(app.Errors,
            error => Assert.Contains("Error occured while starting game modules", error),
            error => Assert.Contains("command for signal: Nembra.Core.StartApp. See", error),
            error => Assert.Contains("cannot prepare", error));
    }

    [Fact]
    public void Self_checks_are_reported_by_name_at_their_worst_severity_and_stop_nothing()
    {
        // Both modules are named twin, and the findings of the later one are those reported:
        // "replaced" must not show up. Its log entry and error together give a red heading, as the
        // error is the worse.
        using var app = new TestApp(
            new Module("twin", journal) { Findings = [ModuleVerificationResult.Log("replaced")] },
            new Module("twin", journal)
            {
                Findings = [ModuleVerificationResult.Log("a"), ModuleVerificationResult.HasError("b")],
            });
        app.Launch();

        Assert.Equal(
            [
                "<color=red>Some modules weren't set up correctly. See next messages to find errors:</color>",
                "<color=red>twin:</color>", "\ta", "<color=red>\tb</color>",
            ],
            app.Messages.SkipWhile(line => !line.Contains("Some modules")).Take(4));
        // Two modules with an install and a prepare entry each make 4, so the reported error
        // stopped neither.
        Assert.Equal(4, journal.Count);
    }

    /// <summary>
    /// The bar is the escape character, so a literal one has to be doubled, and the trailing
    /// attribute text is passed through unescaped.
    /// </summary>
    [Fact]
    public void Build_server_messages_are_escaped() => Assert.Equal(
        "##teamcity[message text='|||'|n|r|[x|]' status='ERROR']",
        FormatExtensions.ServiceMessage("|'\n\r[x]", " status='ERROR'"));

    [Fact]
    public void Every_module_of_the_game_is_registered_once()
    {
        // A generic module is registered as a closed type but found by the scan as its open
        // definition, so both sides are brought to the definition.
        var registered = Modules.Create().Select(module => module.GetType())
            .Select(type => type.IsGenericType ? type.GetGenericTypeDefinition() : type).ToList();
        var written = AppTypes.In(registered.Select(type => type.Assembly)).Implementing<IModuleInstaller>();

        // Ordered lists are compared, not sets, so a module registered twice fails as surely as
        // one left out.
        Assert.Equal(written.Select(type => type.FullName).Order(), registered.Select(type => type.FullName).Order());
    }

    /// <summary>
    /// Serves as its own initializer, so that installing and preparing go through the same Note and
    /// the same journal.
    /// </summary>
    sealed class Module(string name, List<string> journal) : ModuleInstaller, IModuleInitializer
    {
        public Priority Rank { get; init; } = Priority.Simple;
        public BuildType Build { get; init; } = BuildType.Any;
        public PlatformType Platform { get; init; } = PlatformType.Any;
        public string? FailsTo { get; init; }
        public ModuleVerificationResult[] Findings { get; init; } = [];

        public override string Name => name;
        public override Priority Priority => Rank;
        public override BuildType SupportedBuildType => Build;
        public override PlatformType SupportedPlatformType => Platform;
        public override IModuleInitializer ModuleInitializer => this;

        public override void InstallBindings() => Note("install");

        public void Prepare() => Note("prepare");

        protected override IEnumerable<ModuleVerificationResult> FindModuleErrors() => Findings;

        /// <summary>
        /// The throw happens while the argument is evaluated, before Add runs, so a failing step
        /// leaves no entry.
        /// </summary>
        void Note(string step) => journal.Add(step == FailsTo ? throw new FormatException($"cannot {step}") : $"{step} {name}");
    }
}
