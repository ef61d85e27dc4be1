namespace Vexmoor.Game.Cave;

/// <summary>A golden reward chest. Its loot is fixed when it is placed.</summary>
public sealed class MSK_JLBaoXiang : CaveComponent
{
    /// <summary>The entries of the loot, which are also the kinds of the reward cells.</summary>
    public const int Wood = 0, Ore = 1, GemShards = 2, Gem = 3, Pet = 4, Stone = 5;
    public const int DemonStones = 6, Diamonds = 7, MonsterShards = 8;

    internal Image baoXiangImage = null!;

    /// <summary>Closed and open.</summary>
    internal Sprite[] baoXiangSprites = [];

    internal Node shanGuangTXGO = null!;
    internal Collider baoXiangCollider = null!;
    private long[] jiangPin = [];
    private ShenQiBaoShiClass? baoShi;
    private ChongWuClass? chongWu;
    private bool isKuiShi, isOpen;

    /// <summary>The amount of each entry; 0 is not won.</summary>
    public long[] JiangPin => jiangPin;

    public ShenQiBaoShiClass? BaoShi => baoShi;
    public ChongWuClass? ChongWu => chongWu;

    /// <summary>A mirror has revealed the contents.</summary>
    public bool IsKuiShi => isKuiShi;

    public bool IsOpen => isOpen;

    /// <summary>The kind of drop that an entry with this amount stands for. A stone's amount is its element's number.</summary>
    public static MoShiKuDiaoLuo KindOf(int entry, long amount) => entry switch
    {
        Wood => MoShiKuDiaoLuo.MuCai,
        Ore => MoShiKuDiaoLuo.KuangShi,
        GemShards => MoShiKuDiaoLuo.BaoShiSuiPian,
        Gem => MoShiKuDiaoLuo.BaoShi,
        Pet => MoShiKuDiaoLuo.ChongWu,
        Stone when amount is >= 1 and <= 6 => MoShiKuDiaoLuo.JinHuaShi_SuiJi + (int)amount,
        DemonStones => MoShiKuDiaoLuo.MoShiSuiPian,
        Diamonds => MoShiKuDiaoLuo.ZuanShi,
        MonsterShards => MoShiKuDiaoLuo.MoWuSuiPian,
        _ => MoShiKuDiaoLuo.Wu,
    };

    /// <summary>Rolls the loot and closes the chest.</summary>
    public void SetBaoXiang()
    {
        isKuiShi = false;
        jiangPin = Manager.LZBXDiaoLuo;
        baoShi = jiangPin[Gem] != 0 ? Gems.GetMoshiKuBaoShi(Floor) : null;
        chongWu = jiangPin[Pet] != 0 ? Roster.suoYouChongWu[(int)jiangPin[Pet]] : null;
        SetOpen(false);
    }

    /// <summary>Becomes the golden chest under the crosshair.</summary>
    public void TianJiaBaoXiang() => Manager.AddJLBaoXiang(this);

    public void YiChuBaoXiang() => Manager.RemoveJLBaoXiang();

    /// <summary>Marks the contents as revealed.</summary>
    public void KuiShiBaoXiang() => isKuiShi = true;

    public void OpenBaoXiang()
    {
        SetOpen(true);
        foreach (var (entry, amount) in jiangPin.Index().Where(won => won.Item > 0))
        {
            if (entry == Gem && baoShi is { } gem)
                Gems.AddBaoShi(gem);
            if (entry == Pet && chongWu is { jinJie: >= ChongWuClass.JinJieMax } spare)
                CompensateFor(spare);
            else
                Manager.HuoDeWuPin(KindOf(entry, amount), entry == Stone ? 1 : (int)amount);
        }
    }

    protected override void OnCreate() => SetBaoXiang();

    private static void CompensateFor(ChongWuClass pet)
    {
        if (pet.isHeChengSuCaiBool)
        {
            Manager.HuoDeWuPin(MoShiKuDiaoLuo.MoWuSuiPian, 1);
            Prompts.SetTiShi("您的" + pet.chongWuname[0] + "已经满阶,获得 魔物碎片+1");
        }
        else
        {
            Manager.AddShouYiTongJi(MoShiKuDiaoLuo.ChongWu, 1);
            Prompts.SetTiShi("您的" + pet.chongWuname[0] + "已经满阶,无法再获得");
        }
    }

    private void SetOpen(bool open)
    {
        isOpen = open;
        shanGuangTXGO.Active = baoXiangCollider.Enabled = !open;
        baoXiangImage.Sprite = baoXiangSprites[open ? 1 : 0];
        baoXiangImage.Color = open ? Color.Grey : Color.White;
    }
}
