using Game.Shared.Configs;
using Nembra.Localization;
using Nembra.Utils.Extensions;

namespace Game.Shared.Results;

/// <summary>Varies the text on its node. With fewer than two keys configured, the text keeps its own.</summary>
public sealed class RandomCongratulationView : Component
{
    [Inject] StackvaleConfigs configs = null!;

    protected override void Start()
    {
        if (configs.RandomCongratulations.CongratulationsIds is { Count: > 1 } keys)
            Node.Require<LocalizedText>().SetKey(keys.RandomElement());
    }
}
