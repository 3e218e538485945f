/*
 * Registers the player id and its creator, and has the creator load or make the id in the prepare
 * step. An earlier reader is served too, since ResettableDeviceId calls the creator itself while
 * it is empty.
 */
using Nembra.Core;

namespace Nembra.DeviceIdentification;

public sealed class DeviceIdentificationInstaller : ModuleInstaller
{
    public override string Name => "Nembra.Device.Identification";
    public override Priority Priority => Priority.Highest;
    public override IModuleInitializer ModuleInitializer => new Initializer();

    public override void InstallBindings()
    {
        Container.Bind<ResettableDeviceId>();
        Container.BindInterfaces<DeviceIdCreator>();
    }

    sealed class Initializer : IModuleInitializer
    {
        [Inject] IDeviceIdCreator deviceIdCreator = null!;

        public void Prepare() => deviceIdCreator.CreateOrLoad();
    }
}
