/*
 * Lets the player tick rarities and see what dismantling those gems would yield. OpenUI loads one
 * hero's ticks and comes first, because the later calls use its heroID. SetXiYouDu then updates
 * and stores a single tick, and both refresh the totals. The dismantling itself is left to
 * BaoShiShuXingManager.
 */
namespace Vexmoor.Game.Gear;

/// <summary>The one-click dismantle dialog. The device remembers its ticks for each bag.</summary>
public sealed class YiJianFenJieUI : Component
{
    public const int Rarities = 6;
    private const string xiYouKey = "BaoShi_Key_";

    internal readonly Toggle[] toggles = new Toggle[Rarities];
    internal Label suiPianText = null!, moShiText = null!;

    private readonly bool[] isTures = new bool[Rarities];
    private int heroID;

    public void OpenUI(int heroID)
    {
        this.heroID = heroID;
        for (int rarity = 0; rarity < Rarities; rarity++)
            toggles[rarity].IsOn = isTures[rarity] = Store.Load(Key(rarity), false);
        // Hands over the array itself; SetXiYouDu later writes into this same array and does not
        // pass it again.
        BaoShiShuXingManager.Instens.xiYouDuXuanZe = isTures;
        JiSuanSuiPian();
    }

    /// <summary>The tick of a rarity was changed.</summary>
    public void SetXiYouDu(int id)
    {
        isTures[id] = toggles[id].IsOn;
        Store.Save(Key(id), isTures[id]);
        JiSuanSuiPian();
    }

    /// <summary>Shows what the ticked gems would give.</summary>
    public void JiSuanSuiPian()
    {
        ulong[] totals = Gems.GetYiJianFenJieShu(heroID, isTures);
        suiPianText.Text = $"+{totals[0]}";
        moShiText.Text = $"+{totals[1]}";
    }

    public void YiJianFenJie() => BaoShiShuXingManager.Instens.YiJianFenJie();

    public void CloseUI() => Node.Hide();

    /// <summary>
    /// The rarity is a single digit, 0 to 5, so keys cannot collide: hero 12 with rarity 3 ends in
    /// 123.
    /// </summary>
    private string Key(int rarity) => $"{xiYouKey}{heroID}{rarity}";
}
