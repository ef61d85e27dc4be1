namespace Vexmoor.Game.Core;

// The item that is forged automatically.
public sealed partial class ShengChanDataModel
{
    /// <summary>Seconds between two attempts to forge.</summary>
    public const float ziDongDuanZaoTime = 6f;

    /// <summary>The item that is forged automatically, if any.</summary>
    public ZhuangBei? ziDongZhuangBei;

    private float z_Time;

    public ZhuangBei? ZiDongZhuangBei => ziDongZhuangBei;

    /// <summary>Chooses the item to forge automatically, or none when <paramref name="b"/> is false.</summary>
    public void SetZiDongDuanZao(int heroID, int zhuangBeiID, bool b)
    {
        ChooseForForging(b ? FindItem(heroID, zhuangBeiID) : null);
        Record.ZiDongDuanZaoID = ziDongZhuangBei == null ? [-1, -1] : [heroID, zhuangBeiID];
    }

    /// <summary>Restores the saved choice; a pair that names no item counts as no choice.</summary>
    public void LoadZiDongDuanZao()
    {
        if (Record.ZiDongDuanZaoID is [var heroID, var zhuangBeiID, ..] && FindItem(heroID, zhuangBeiID) is { } item)
            ChooseForForging(item);
    }

    private void ChooseForForging(ZhuangBei? item)
    {
        ziDongZhuangBei?.SetZiDongDuanZao(false);
        ziDongZhuangBei = item;
        ziDongZhuangBei?.SetZiDongDuanZao(true);
    }

    private static ZhuangBei? FindItem(int heroID, int zhuangBeiID) => ZhuangBeiPool.Instens.GetZhuangBei(heroID, zhuangBeiID);
}
