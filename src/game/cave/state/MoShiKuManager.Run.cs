namespace Vexmoor.Game.Cave;

// Nothing here is saved.
public sealed partial class MoShiKuManager
{
    private const int MaxKeysOrMirrors = 10;

    /// <summary>Gold keys, which open golden chests.</summary>
    public int jinYaoShi;

    /// <summary>Magic mirrors, which show what a golden chest holds.</summary>
    public int moJing;

    /// <summary>A run is under way.</summary>
    public bool isMoShiKuMaoXian;

    /// <summary>The floor has been won.</summary>
    public bool isMaoXianChengGong;

    /// <summary>Companion deaths in this run.</summary>
    public int siWangConst;

    /// <summary>The boost tower's party-wide haste, shield and attack boosts.</summary>
    public bool isQuanJuJiSu, isQuanJuHuDun, isQuanJuDamageUp;

    public int JinYaoShi => jinYaoShi;
    public int MoJing => moJing;
    public bool IsMoShiKuMaoXian => isMoShiKuMaoXian;
    public bool IsMaoXianChengGong => isMaoXianChengGong;
    public int SiWangConst => siWangConst;

    public void AddJinYaoShi(int j) => jinYaoShi = Math.Min(jinYaoShi + j, MaxKeysOrMirrors);
    public bool RemoveJinYaoShi(int j) => TrySpend(ref jinYaoShi, j);
    public void ClearJinYaoShi() => jinYaoShi = 0;

    public void AddMoJing(int m) => moJing = Math.Min(moJing + m, MaxKeysOrMirrors);
    public bool RemoveMoJing(int m) => TrySpend(ref moJing, m);
    public void ClearMoJing() => moJing = 0;

    public void AddSiWangConst() => siWangConst++;
    public void ChongZhiSiWangConst() => siWangConst = 0;

    public void SetMaoXianBool(bool b) => isMoShiKuMaoXian = b;

    /// <summary>Sets the win flag; a win pays its gold keys.</summary>
    public void SetMaoXianChengGongBool(bool b)
    {
        isMaoXianChengGong = b;
        AddJinYaoShi(HuoDeJianYaoShiJiangLi().Sum());
    }

    /// <summary>The gold keys of a win: for winning, for losing no companion, and for the golden tree.</summary>
    public int[] HuoDeJianYaoShiJiangLi() =>
        isMaoXianChengGong ? [1, siWangConst == 0 ? 1 : 0, ShengMingShuDate.isHuangJin ? 1 : 0] : [0, 0, 0];

    /// <summary>Switches a party-wide boost; other statuses are ignored.</summary>
    public void SetQuanJuZengYi(Buff buff, bool b)
    {
        switch (buff)
        {
            case Buff.quanJu_JiSu:
                isQuanJuJiSu = b;
                break;
            case Buff.quanJu_HuDun:
                isQuanJuHuDun = b;
                break;
            case Buff.quanJu_GongJiQiangHua:
                isQuanJuDamageUp = b;
                break;
        }
    }

    public bool GetZengYiXiaoGuoBool(Buff f) => f switch
    {
        Buff.quanJu_JiSu => isQuanJuJiSu,
        Buff.quanJu_HuDun => isQuanJuHuDun,
        Buff.quanJu_GongJiQiangHua => isQuanJuDamageUp,
        _ => false,
    };

    /// <summary>Ends all party-wide boosts.</summary>
    public void ChongZhiZengYiTa() => isQuanJuJiSu = isQuanJuHuDun = isQuanJuDamageUp = false;

    private static bool TrySpend(ref int stock, int amount)
    {
        if (stock < amount)
            return false;

        stock -= amount;
        return true;
    }
}
