namespace Tavrel.Script;

/// <summary>One reward of an item pack.</summary>
public sealed record PackRewardData(string reward, int Amount, RewardType rewardType);

/// <summary>Builds the reward list of the pack on offer and pays it, once, after a rewarded ad.</summary>
public sealed class PackItemHandlerService(IAdServices adServices, LocalDataHandleService localDataHandleService, PackItemBlueprint bluePrint)
{
    private readonly List<PackRewardData> listRewards = [];

    public List<PackRewardData> GetListRewards() => GeneratePackRewards(localDataHandleService.OrderPackItemId, bluePrint);

    /// <summary>Empty for a pack that the table lacks. The same list is refilled every time.</summary>
    public List<PackRewardData> GeneratePackRewards(int idPack, PackItemBlueprint table)
    {
        listRewards.Clear();
        foreach (var row in table.GetRewardsRecordById(idPack))
            listRewards.Add(new PackRewardData(row.Reward, row.Amount, row.RewardType));
        return listRewards;
    }

    /// <summary>Pays what was built when the ad was asked for, even if another pack is built before it ends.</summary>
    public void ClaimPack()
    {
        if (listRewards.Count == 0 || !bluePrint.TryGetValue(localDataHandleService.OrderPackItemId, out var pack))
            return;

        var rewards = listRewards.ToArray();
        adServices.ShowRewardedAd("claim_packItem_" + pack.PackName, () => Pay(rewards), false);
    }

    /// <summary>The next pack in the rotation, after the last the first.</summary>
    public void MoveToNextPack()
    {
        var next = localDataHandleService.OrderPackItemId + 1;
        localDataHandleService.OrderPackItemId = next >= bluePrint.Count ? 0 : next;
    }

    private void Pay(PackRewardData[] rewards)
    {
        foreach (var reward in rewards)
        {
            switch (reward.rewardType)
            {
                case RewardType.Item:
                    localDataHandleService.ChangeTimeUseItem(reward.reward, reward.Amount);
                    break;
                case RewardType.Coin:
                    localDataHandleService.UpdateCoin(reward.Amount);
                    break;
                case RewardType.Diamond:
                    localDataHandleService.UpdateDiamond(reward.Amount);
                    break;
                case RewardType.Ticket:
                    localDataHandleService.UpdateTicket(reward.Amount);
                    break;
            }
        }
    }
}
