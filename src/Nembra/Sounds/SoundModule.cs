using Nembra.Core;

namespace Nembra.Sounds;

/// <summary>The game binds its own <see cref="GameSounds"/>.</summary>
/// <typeparam name="TSettings">The game's settings record, which adds its sounds to the common ones.</typeparam>
public sealed class SoundModule<TSettings> : ModuleInstaller where TSettings : SoundSettings
{
    public override string Name => "Nembra.Sound";

    public override void InstallBindings()
    {
        var host = Container.Resolve<Host>();
        Container.Bind<IVibrations>().To<Vibrations>();
        Container.BindInterfaces<Sounds>();
        Container.Bind<SoundsView>()
            .FromMethod(_ => host.Scenes.Persistent.Add(host.Templates.Build(SoundsView.Template)).Require<SoundsView>());
        Container.Bind<TSettings>().AlsoAs<SoundSettings>()
            .FromMethod(_ => host.Resources.Settings<TSettings>(SoundSettings.Path)).Eager();
        Container.DeclareSignal<SettingsChanged>();
    }
}
