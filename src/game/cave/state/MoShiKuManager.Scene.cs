namespace Vexmoor.Game.Cave;

// The objects of a run register here for as long as they exist.
public sealed partial class MoShiKuManager
{
    /// <summary>The companions fielded in the run.</summary>
    public readonly List<MoShiKuChongWu> canZhanChongWu = [];

    /// <summary>The living companions.</summary>
    public readonly List<MoShiKuChongWu> huoZheDeChongWu = [];

    /// <summary>The creatures inside the party's attack circle.</summary>
    public readonly List<MoShiShengWuClass> moShiKuShengWu = [];

    /// <summary>The creatures under the crosshair, which are attacked first.</summary>
    public readonly List<MoShiShengWuClass> zhuGongDuiXiang = [];

    private MoShiKuBaoXiang? huDongBaoXiang;
    private MSK_ZengYiTa? zengYiTa;
    private MSK_JLBaoXiang? jiangLiBaoXiang;

    public List<MoShiKuChongWu> CanZhanChongWu => canZhanChongWu;
    public List<MoShiKuChongWu> HuoZheDeChongWu => huoZheDeChongWu;
    public List<MoShiShengWuClass> MoShiKuShengWu => moShiKuShengWu;
    public List<MoShiShengWuClass> ZhuGongDuiXiang => zhuGongDuiXiang;

    /// <summary>The chest under the crosshair.</summary>
    public MoShiKuBaoXiang? HuDongBaoXiang => huDongBaoXiang;

    /// <summary>The boost tower under the crosshair.</summary>
    public MSK_ZengYiTa? ZengYiTa => zengYiTa;

    /// <summary>The golden chest under the crosshair.</summary>
    public MSK_JLBaoXiang? JiangLiBaoXiang => jiangLiBaoXiang;

    /// <summary>The radius of the party's attack circle, in range units.</summary>
    public int GetGongJiFanWei() => huoZheDeChongWu.Sum(companion => companion.GongJiFanWei);

    public void AddCanZhanChongWu(MoShiKuChongWu companion) => canZhanChongWu.Add(companion);
    public void RemoveCanZhanChongWu(MoShiKuChongWu companion) => canZhanChongWu.Remove(companion);
    public void AddHuoZheDeChongWu(MoShiKuChongWu companion) => huoZheDeChongWu.Add(companion);
    public void RemoveHuoZheDeChongWu(MoShiKuChongWu companion) => huoZheDeChongWu.Remove(companion);
    public void AddShengWu(MoShiShengWuClass creature) => moShiKuShengWu.Add(creature);
    public void RemoveShengWu(MoShiShengWuClass creature) => moShiKuShengWu.Remove(creature);
    public void AddZhuGong(MoShiShengWuClass creature) => zhuGongDuiXiang.Add(creature);
    public void RemoveZhuGong(MoShiShengWuClass creature) => zhuGongDuiXiang.Remove(creature);

    public void AddBaoXiang(MoShiKuBaoXiang chest) => huDongBaoXiang = chest;
    public void RemoveBaoXiang() => huDongBaoXiang = null;
    public void AddZengYiTa(MSK_ZengYiTa tower) => zengYiTa = tower;
    public void RemoveZengYiTa() => zengYiTa = null;
    public void AddJLBaoXiang(MSK_JLBaoXiang chest) => jiangLiBaoXiang = chest;
    public void RemoveJLBaoXiang() => jiangLiBaoXiang = null;
}
