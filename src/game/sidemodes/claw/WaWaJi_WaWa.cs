/*
 * Pays out a doll that falls into the chute. The chute's trigger calls HuoDe, which acts on the
 * first contact only, lets ZhuaZhuWaWa grant a prize by kind, shows the returned text as a tip and
 * destroys the node 1.5 seconds later. The helpers grant before they write the public prize
 * fields, so those fields describe what was really given.
 */
namespace Vexmoor.Game.SideModes;

/// <summary>A doll in the claw machine.</summary>
public sealed class WaWaJi_WaWa : Component
{
    public const string Tag = "WaWa";
    private const string Congratulations = "恭喜获得：";
    private const int DiamondsForMissingPet = 5;
    private const uint GemCaveLevel = 4;

    /// <summary>A <see cref="DollKind"/>.</summary>
    public int ID;

    /// <summary>The prize's name, amount and element, known once the doll is won.</summary>
    public string waWaName = "";
    public int shuLiang;
    public ShuXing shuXing;

    private bool isWon;

    public int WaWaID => ID;

    /// <summary>The doll has reached the chute. It pays once, however it bounces there.</summary>
    public void HuoDe()
    {
        if (isWon)
            return;
        isWon = true;
        Prompts.SetTiShi(ZhuaZhuWaWa());
        // The node outlives the payout by 1.5 seconds, and contacts in that span still reach this
        // method; isWon turns them away.
        Delay(1.5f, XiaoHui);
    }

    /// <summary>Grants the prize and returns its tip.</summary>
    public string ZhuaZhuWaWa()
    {
        // Runs before the kind is looked at, so a doll with an unknown ID, which grants nothing
        // and returns "无", goes through it too.
        Player.AddZhuaWaWaGeShu();
        var village = ShengChanDataModel.GetInstance();
        return (DollKind)ID switch
        {
            DollKind.Diamonds => Pay("钻石", 15, Player.AddZuanShi),
            DollKind.Keys => Pay("钥匙", 15, Player.AddYaoShi),
            DollKind.Food => Pay("宠物饲料", 5, Player.AddSiLiao),
            DollKind.Wood => Pay("木材", 100000, n => village.AddMuCaiShuLiang(n)),
            DollKind.Ore => Pay("矿石", 80000, n => village.AddKuangShiShuLiang(n)),
            DollKind.Experience => Pay("经验", 100000, n => Player.AddJingYan(n)),
            DollKind.Pet => PayPet(),
            DollKind.Stone => Announce(Prizes.StoneName(shuXing = Prizes.GiveStone()), 1),
            DollKind.GemShards => Pay("宝石碎片", 500, n => Gems.AddBaoShiSuiPian((ulong)n)),
            DollKind.Luck => Pay("欧气", 1, Player.AddOuQiShu),
            DollKind.BadLuck => Pay("非气", 1, Player.AddFeiQiShu),
            DollKind.MonsterShard => Pay("魔物碎片", 1, n => MoShiKuManager.Instens.AddMoWuSuiPian(n)),
            DollKind.Gem => PayGem(),
            _ => "无",
        };
    }

    /// <summary>Destroys the doll.</summary>
    public void XiaoHui() => Node.Destroy();

    private string Pay(string name, int amount, Action<int> grant)
    {
        grant(amount);
        return Announce(name, amount);
    }

    /// <summary>
    /// Leaves shuXing alone: the Stone case sets it while working out the name, before this runs.
    /// </summary>
    private string Announce(string name, int amount)
    {
        (waWaName, shuLiang) = (name, amount);
        return $"{Congratulations}{name}+{Big(amount)}";
    }

    /// <summary>
    /// If GivePet returns null, the player gets 5 diamonds through Pay, and the fields then name
    /// diamonds, not a pet.
    /// </summary>
    private string PayPet()
    {
        if (Prizes.GivePet() is not { } pet)
            return Pay("钻石", DiamondsForMissingPet, Player.AddZuanShi);
        (waWaName, shuLiang) = (pet.CWName, 1);
        return $"恭喜获得宠物：{waWaName}({pet.XiYouDu_String})";
    }

    /// <summary>
    /// If GiveGem returns null, waWaName stays empty and shuLiang 0; only the returned text tells
    /// the outcome.
    /// </summary>
    private string PayGem()
    {
        if (Prizes.GiveGem(GemCaveLevel) is not { } name)
            return Prizes.GemBagFull;
        (waWaName, shuLiang) = (name, 1);
        return Congratulations + name;
    }
}
