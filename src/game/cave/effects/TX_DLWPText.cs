/*
 * Shows what a drop gave as an icon beside a coloured line of text, then returns itself to the
 * pool. PlayDiaoLuoWenZi gets the name and colour from Describe, sets the icon and starts the
 * shared RisingText animation, whose delay ends in AddPool.
 */
using static Vexmoor.Game.Cave.MoShiKuDiaoLuo;

namespace Vexmoor.Game.Cave;

/// <summary>The floating name and amount of a drop, with its icon.</summary>
public sealed class TX_DLWPText : RisingText
{
    private static readonly Color Plain = new(0.8f, 0.8f, 0.8f), Rare = new(0, 0.8f, 1), Precious = new(1, 0.6f, 0);

    internal Image image = null!;

    /// <summary>For a pet, the amount is its position in the roster.</summary>
    public void PlayDiaoLuoWenZi(MoShiKuDiaoLuo diaoLuo, int shuLiang)
    {
        // Icon and words are both replaced before Play, as a reused text still holds those of its
        // last drop.
        var (name, color) = Describe(diaoLuo);
        image.Sprite = Manager.GetDiaoLuoWuIcon(diaoLuo);
        // A pet's line takes the first element of its chongWuname and always ends in +1. An index
        // outside the roster gives null, which adds nothing, so the line reads 宠物:+1 instead of
        // failing.
        string text = diaoLuo is ChongWu or ChongWu_SuiJi
            ? name + ":" + Roster.suoYouChongWu.ElementAtOrDefault(shuLiang)?.chongWuname[0] + "+1"
            : name + "+" + Big(shuLiang);
        Play(color, text, TX_WenBenTiShi.Trigger, TX_WenBenTiShi.ReturnSeconds, AddPool);
    }

    public void AddPool()
    {
        // Clears the flag that lets OnUpdate raise the text, so it does not drift on while pooled;
        // the next Play sets it again.
        Stop();
        Pool.Instens.AddDiaoLuoTextPool(this);
    }

    /// <summary>
    /// A kind without a case of its own gets the white fallback, so the lookup does not throw.
    /// </summary>
    internal static (string Name, Color Color) Describe(MoShiKuDiaoLuo kind) => kind switch
    {
        Wu => ("无", Plain),
        JingYan => ("经验", Plain),
        MuCai => ("木材", Color.Green),
        KuangShi => ("矿石", Color.Green),
        SiLiao => ("食物", Rare),
        ZuanShi => ("钻石", Precious),
        ChongWu_SuiJi => ("随机宠物", new Color(0.8f, 0, 1)),
        ChongWu => ("宠物", Precious),
        JinHuaShi_SuiJi => ("随机进化石", Precious),
        JinHuaShi_Shui => ("水之石", Precious),
        JinHuaShi_Huo => ("火之石", Precious),
        JinHuaShi_Feng => ("风之石", Precious),
        JinHuaShi_Di => ("地之石", Precious),
        JinHuaShi_Guang => ("光之石", Precious),
        JinHuaShi_An => ("暗之石", Precious),
        MoShiSuiPian => ("魔石", Rare),
        BaoShi => ("无", Precious),
        BaoShiSuiPian => ("宝石碎片", Color.White),
        MoWuSuiPian => ("魔物碎片", Precious),
        _ => ("无", Color.White),
    };
}
