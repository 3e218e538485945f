using Nembra.Core;

namespace Game.Shared.Tutorials;

public abstract class TutorialInstaller : ModuleInstaller
{
    /// <summary>Every tutorial module reports this one name.</summary>
    public override string Name => nameof(GetType);
}
