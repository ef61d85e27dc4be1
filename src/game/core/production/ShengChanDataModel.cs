namespace Vexmoor.Game.Core;

/// <summary>Production: three buildings and their workers, wood and ore, offline income, dispatch and auto-forge.</summary>
public sealed partial class ShengChanDataModel
{
    /// <summary>Whether production is running; it waits a moment after a load.</summary>
    public bool isLoadOver;

    /// <summary>Flips whenever wood is produced, so that the map can show it.</summary>
    public bool isShengChanMuCai;

    /// <summary>Flips whenever ore is produced.</summary>
    public bool isShengChanKuangShi;

    private float f_Time;
    private float k_Time;

    public static ShengChanDataModel GetInstance() => Run.Own<ShengChanDataModel>();

    public bool IsLoadOver => isLoadOver;
    public bool IsShengChanMuCai => isShengChanMuCai;
    public bool IsShengChanKuangShi => isShengChanKuangShi;

    private static Date_ZiYuan Record => ShuJuDate.Instance.ziYuanDate;

    public void Load()
    {
        isLoadOver = false;
        muCaiShuLiang = (long)Record.MuCaiShuLiang;
        muCaiShuLiang_LiXian = (long)Record.MuCaiShuLiang_LiXianKu;
        kuangShiShuLiang = (long)Record.KuangShiShuLiang;
        kuangShiShuLiang_LiXian = (long)Record.KuangShiShuLiang_LiXianKu;
        jiaYuanLevel = (int)Record.JiaYuanLevel;
        faMuChangLevel = (int)Record.FaMuChangLevel;
        kuangShiChangLevel = (int)Record.KuangShiChangLevel;
        renKou_FaMuChang = (int)Record.FaMuChangRenKou;
        renKou_KuangShiChang = (int)Record.KuangShiChangRenKou;
        LoadDispatch();
        LoadZiDongDuanZao();
        LiXianZiYuan();
    }

    public void LoadOver() => isLoadOver = true;

    /// <summary>One frame of production and automatic forging.</summary>
    public void ShengChanZiYuan()
    {
        if (muCaiShuLiang < FaMuChangKuCun_Max && FaMuChangChanNeng > 0 && Elapses(ref f_Time, FaMuCD))
        {
            AddMuCaiShuLiang(FaMuChangChanNeng);
            isShengChanMuCai = !isShengChanMuCai;
        }

        if (kuangShiShuLiang < KuangShiChangKuCun_Max && KuangShiChangChanNeng > 0 && Elapses(ref k_Time, WaKuangCD))
        {
            AddKuangShiShuLiang(KuangShiChangChanNeng);
            isShengChanKuangShi = !isShengChanKuangShi;
        }

        if (ziDongZhuangBei != null && Elapses(ref z_Time, ziDongDuanZaoTime))
            ziDongZhuangBei.DuanZao();
    }

    private static bool Elapses(ref float timer, float interval)
    {
        timer += Time.Delta;
        if (timer < interval)
            return false;

        timer = 0f;
        return true;
    }
}
