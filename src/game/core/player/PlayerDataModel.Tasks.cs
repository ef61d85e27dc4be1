namespace Vexmoor.Game.Core;

// Counters of watched adverts (GuangGao) and urgent tasks (JinJiRenWu).
public sealed partial class PlayerDataModel
{
    public const int jinJiRenWuCiShuMax = 100;

    /// <summary>Urgent tasks done in total.</summary>
    public int jinJiRenWuCiShu;

    /// <summary>Urgent tasks done today.</summary>
    public int jinJiRenWuCiShu_DangQian;

    public long chongZhiJinJiRenWuCiShuTime;

    /// <summary>Adverts watched in total.</summary>
    public int KanGuangGaoCiShu => kanGuangGaoCiShu;

    public int JinJiRenWuCiShu => jinJiRenWuCiShu;
    public int JinJiRenWuCiShu_DangQian => jinJiRenWuCiShu_DangQian;
    public long ChongZhiJinJiRenWuCiShuTime => chongZhiJinJiRenWuCiShuTime;

    /// <summary>Beyond this many in a day, urgent tasks no longer offer diamonds.</summary>
    public int JinJiRenWuCiShuMax => jinJiRenWuCiShuMax;

    public void AddGuangGao() => Save.tongJiDate.KanGuangGaoCiShu = (uint)++kanGuangGaoCiShu;

    public void AddJinJiRenWuCiShu()
    {
        Save.tongJiDate.JinJiRenShuCiShu = (ulong)++jinJiRenWuCiShu;
        Save.tongJiDate.JinJiRenShuCiShu_DangQian = ++jinJiRenWuCiShu_DangQian;
        PanDuanJinJiRenWuChongZhi();
    }

    /// <summary>Starts a new day's count of urgent tasks when midnight has passed.</summary>
    public void PanDuanJinJiRenWuChongZhi()
    {
        if (HasPassed(chongZhiJinJiRenWuCiShuTime))
        {
            Save.tongJiDate.JinJiRenShuCiShu_DangQian = jinJiRenWuCiShu_DangQian = 0;
            Save.tongJiDate.ChongZhiJinJiRenWuTime = chongZhiJinJiRenWuCiShuTime = Clock.ChongZhiTime;
        }
    }

    public void LoadGuangGaoDate()
    {
        Date_TongJi record = Save.tongJiDate;
        kanGuangGaoCiShu = (int)record.KanGuangGaoCiShu;
        jinJiRenWuCiShu = (int)record.JinJiRenShuCiShu;
        jinJiRenWuCiShu_DangQian = record.JinJiRenShuCiShu_DangQian;
        chongZhiJinJiRenWuCiShuTime = record.ChongZhiJinJiRenWuTime;
        PanDuanJinJiRenWuChongZhi();
    }
}
