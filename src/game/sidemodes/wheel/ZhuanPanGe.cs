namespace Vexmoor.Game.SideModes;

/// <summary>A slot of the wheel.</summary>
public sealed class ZhuanPanGe : Component
{
    public int geZiID;

    internal Sprite[] Sprites = [];
    internal Image IconImage = null!;
    internal Label ShuLiangText = null!;
    internal Animator DongHua = null!;
    internal Node GuangXiaoGO = null!;

    /// <summary>Shows a new prize.</summary>
    public void SetYangShi(int id, long shuLiang)
    {
        DongHua.Trigger("QieHuan");
        GuangXiaoGO.Hide();
        IconImage.Sprite = Sprites[id];
        ShuLiangText.Text = Big(shuLiang);
    }

    /// <summary>Lights up when the running light is on this slot.</summary>
    public void SetZhuangTai(int id)
    {
        DongHua.Trigger(id == geZiID ? "FangDa" : "ChuShiHua");
        GuangXiaoGO.Active = id == geZiID;
    }

    /// <summary>Celebrates its win.</summary>
    public void ChengGong() => DongHua.Trigger("ChengGong");
}
