namespace Vexmoor.Game.Cave;

/// <summary>What one cave run has brought in. Gems, evolution stones and pets count drops, the rest amounts.</summary>
public sealed class MoKuTongJiClass
{
    public long MuCai;
    public long KuangShi;
    public long SuiPian;
    public long BaoShi;
    public long SiLiao;
    public long JinHuaShi;
    public long ChongWu;
    public long MoShi;
    public long ZuanShi;
    public long MoWuSuiPian;
}
