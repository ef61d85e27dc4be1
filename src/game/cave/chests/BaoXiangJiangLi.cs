/*
 * Shows one entry of a golden chest's loot, with an overload each for amounts, the gem and the
 * pet. The chest's panel chooses the overload by the entry's index. Each call first decides
 * whether the cell is visible and then fills its icon and text.
 */
namespace Vexmoor.Game.Cave;

/// <summary>One reward cell of the golden chest's panel; it hides when its entry is not won.</summary>
public sealed class BaoXiangJiangLi(int jiangLiID) : CaveComponent
{
    /// <summary>The frame, which in the gem's cell is a gem icon.</summary>
    internal Node kuangImage = null!;

    /// <summary>
    /// Stays unset in the gem's cell, so the amount overload must return before using it there.
    /// </summary>
    internal Image iconImage = null!;
    internal Label neiRongText = null!;

    public void SetJiangLi(long shuLiang)
    {
        Node.Active = shuLiang != 0;
        // For a stone the amount is the element's number, so 3 selects the third kind after
        // JinHuaShi_SuiJi. Other entries ignore the amount, and a 0 still fills the hidden cell.
        MoShiKuDiaoLuo kind = MSK_JLBaoXiang.KindOf(jiangLiID, shuLiang);
        if (kind is MoShiKuDiaoLuo.Wu or MoShiKuDiaoLuo.BaoShi or MoShiKuDiaoLuo.ChongWu)
            return;
        string amount = Big(shuLiang);
        iconImage.Sprite = Manager.GetDiaoLuoWuIcon(kind);
        // A stone falls to the default and shows its name alone, since its amount is not a
        // quantity.
        neiRongText.Text = jiangLiID switch
        {
            MSK_JLBaoXiang.Wood => "木材x" + amount,
            MSK_JLBaoXiang.Ore => "矿石x" + amount,
            MSK_JLBaoXiang.GemShards => "宝石碎片x" + amount,
            MSK_JLBaoXiang.DemonStones => "魔石x" + amount,
            MSK_JLBaoXiang.Diamonds => "钻石x" + amount,
            MSK_JLBaoXiang.MonsterShards => "魔物碎片x" + shuLiang,
            _ => TX_DLWPText.Describe(kind).Name,
        };
    }

    public void SetJiangLi(ShenQiBaoShiClass? baoShi)
    {
        // The entry is checked as well as the gem, so a cell of another kind hides instead of
        // looking for a gem icon it lacks.
        Node.Active = jiangLiID == MSK_JLBaoXiang.Gem && baoShi is not null;
        if (!Node.Active)
            return;
        kuangImage.Component<BaoShiIconClass>().SetBaoShiIcon(baoShi!);
        neiRongText.Text = Gems.GetBaoShiName(baoShi!);
    }

    public void SetJiangLi(ChongWuClass? chongWu)
    {
        Node.Active = jiangLiID == MSK_JLBaoXiang.Pet && chongWu is not null;
        if (Node.Active)
            (iconImage.Sprite, neiRongText.Text) = (chongWu!.TouXiang, chongWu.chongWuname[0]);
    }
}
