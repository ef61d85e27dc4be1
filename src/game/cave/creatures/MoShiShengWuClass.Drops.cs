namespace Vexmoor.Game.Cave;

// What a creature leaves behind.
public abstract partial class MoShiShengWuClass
{
    /// <summary>The drop list of its rarity: kinds, amounts and chances.</summary>
    private MoShiKuDiaoLuo[] diaoLuo = [];
    private int[] diaoLuoShuLiang = [];
    private float[] diaoLuoGaiLv = [];

    /// <summary>Rolls, grants and shows its drops.</summary>
    public void DiaoLuoWuPin()
    {
        for (int i = 0; i < diaoLuo.Length; i++)
        {
            if (!Chance(diaoLuoGaiLv[i]))
                continue;
            var (kind, count) = Scaled(diaoLuo[i], diaoLuoShuLiang[i]);
            Manager.HuoDeWuPin(kind, count);
            TeXiaoPool.Instens.PlayDiaoLuoWenBen(EffectPoint, kind, count);
        }
    }

    /// <summary>Only common goods grow with the floor. A spare fusion ingredient turns into a shard.</summary>
    private static (MoShiKuDiaoLuo Kind, int Count) Scaled(MoShiKuDiaoLuo kind, int count) => kind switch
    {
        MoShiKuDiaoLuo.ChongWu when Roster.suoYouChongWu.ElementAtOrDefault(count)
            is { jinJie: >= ChongWuClass.JinJieMax, isHeChengSuCaiBool: true } => (MoShiKuDiaoLuo.MoWuSuiPian, 1),
        MoShiKuDiaoLuo.ZuanShi or MoShiKuDiaoLuo.MoWuSuiPian => (kind, count),
        >= MoShiKuDiaoLuo.ChongWu and <= MoShiKuDiaoLuo.JinHuaShi_An => (kind, count),
        _ => (kind, count * Floor),
    };

    private void SetDrops(MoWuDiaoLuo list)
    {
        string[] diaoLuoStr = list.DiaoLuoWuPinStr;
        diaoLuo = [.. diaoLuoStr.Select(EnumChange<MoShiKuDiaoLuo>.StringToEnum)];
        diaoLuoShuLiang = list.DiaoLuoShuLiang;
        diaoLuoGaiLv = list.DiaoLuoGaiLv;
    }
}
