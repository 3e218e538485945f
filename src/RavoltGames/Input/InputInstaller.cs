/*
 * Registers the input services with the container, the joystick also under its own type because
 * JoystickView injects the class, and loads the input settings from the Settings/Input resource.
 */
using Nembra.Commands;
using Nembra.Core;
using RavoltGames.Input.HotKeys;

namespace RavoltGames.Input;

public sealed class InputInstaller : ModuleInstaller
{
    public override string Name => "RavoltGames.Input";

    public override void InstallBindings()
    {
        Container.BindInterfaces<InputProvider>();
        Container.Bind<SwipeProcessor>();
        Container.BindInterfaces<HotKeyDebug>();
        Container.BindInterfacesAndSelf<Joystick>();
        Container.Bind<CustomInputSettings>().FromResourceSettings("Settings/Input");
    }
}
