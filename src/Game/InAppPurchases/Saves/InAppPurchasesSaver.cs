using Game.InAppPurchases.Configs;
using Nembra.Saves;

namespace Game.InAppPurchases.Saves;

public sealed class InAppPurchasesSaver(SignalBus signalBus, IapConfigs configs) : SaveableComponent<PurchasesSaveModel>
{
    ProposalsLadderSave? ladder;

    /// <summary>The live record: change it, then call <see cref="Save"/>.</summary>
    public PurchasesSaveModel SaveData { get; private set; } = new();

    public bool IsInitialized { get; private set; }

    /// <summary>The master ladder's record, with one entry for each configured proposal. It is made on first use.</summary>
    public ProposalsLadderSave Ladder => ladder ??= PrepareLadder(configs.MasterLadder);

    public void Save() => ScheduleSave();

    /// <summary>Adds the entry if there is none.</summary>
    public BundleProductSave GetBundleSave(string bundleId)
    {
        var save = SaveData.BundlesSaves.Find(entry => entry.ProductId.IsId(bundleId));
        if (save is null)
            SaveData.BundlesSaves.Add(save = new BundleProductSave { ProductId = bundleId });
        return save;
    }

    public bool IsLadderProposalCompleted(string ladderProposalId) => Ladder.IsLadderProposalCompleted(ladderProposalId);

    public bool IsLadderProposalUnlocked(string ladderProposalId)
    {
        var entries = Ladder.LadderProposals;
        var index = entries.FindIndex(entry => entry.ProposalId.IsId(ladderProposalId));
        return index == 0 || (index > 0 && (entries[index].IsGivenToPlayer || entries[index - 1].IsGivenToPlayer));
    }

    public override PurchasesSaveModel Serialize() => SaveData;

    public override void Deserialize(PurchasesSaveModel save, DateTime lastSaveTime)
    {
        save.BundlesSaves ??= [];
        save.ProductsPlayerAskedToBuy ??= [];
        (SaveData, ladder, IsInitialized) = (save, null, true);
        signalBus.Fire<IapSaverInitialized>();
    }

    ProposalsLadderSave PrepareLadder(ProposalsLadderConfig config)
    {
        var ladders = (SaveData.ProposalsLaddersSave ??= new()).ProposalsLadders;
        if (ladders.Count == 0)
        {
            ladders.Add(new ProposalsLadderSave { ProposalsLadderId = config.ProposalsLadderId });
            Save();
        }

        // The proposals may have been changed since the record was made. A configuration with none must not erase the progress.
        var record = ladders[0];
        if (config.Proposals.Count > 0)
        {
            record.LadderProposals = config.Proposals.ConvertAll(proposal =>
                record.GetProposalSaveData(proposal.ProposalId) ?? new LadderProposalSave { ProposalId = proposal.ProposalId });
        }

        return record;
    }
}
