namespace Vexmoor.Game.Core;

// The battle's automation settings belong to the device, not to the account.
public sealed partial class ShengMingShuDate
{
    private const string AutoReplayKey = "IsZiDongShua_Key";
    private const float DefaultReplayDelay = 6f;
    private const float MinReplayDelay = 1f;
    private const float MaxReplayDelay = 10f;

    public static bool isZiDongShua { get => GetIntance().IsZiDongShua; set => GetIntance().IsZiDongShua = value; }
    public static float ziDongTime { get => GetIntance().ZiDongTime; set => GetIntance().ZiDongTime = value; }
    public static bool isZiDongJiangLi { get => GetIntance().IsZiDongJiangLi; set => GetIntance().IsZiDongJiangLi = value; }

    /// <summary>Whether a stage is replayed by itself.</summary>
    public bool IsZiDongShua { get; private set; }

    /// <summary>Seconds before the automatic replay.</summary>
    public float ZiDongTime { get; private set; }

    /// <summary>Whether the extra reward is taken by itself.</summary>
    public bool IsZiDongJiangLi { get; private set; }

    public string isZiDongKey_New => Scrambled(AutoReplayKey);
    public string ziDongTimeKey_New => Scrambled("ZiDongTime_Key");
    public string isZiDongJiangLiKey_New => Scrambled("IsZiDongJiangLi_Key");

    /// <summary>Flips automatic replay.</summary>
    public void SetZiDongShua()
    {
        IsZiDongShua = !IsZiDongShua;
        Store.Save(isZiDongKey_New, IsZiDongShua);
    }

    /// <summary>Flips automatic reward taking.</summary>
    public void SetZiDongJiangLi()
    {
        IsZiDongJiangLi = !IsZiDongJiangLi;
        Store.Save(isZiDongJiangLiKey_New, IsZiDongJiangLi);
    }

    /// <summary>Lengthens the replay delay by a second for 1, shortens it for any other value.</summary>
    public void SetZiDongTime(int l)
    {
        ZiDongTime = l == 1 ? Math.Min(ZiDongTime + 1f, MaxReplayDelay) : Math.Max(ZiDongTime - 1f, MinReplayDelay);
        Store.Save(ziDongTimeKey_New, ZiDongTime);
    }

    private void LoadSettings()
    {
        // Older installations kept this one setting under its plain name.
        if (!Store.Exists(isZiDongKey_New) && Store.Exists(AutoReplayKey))
        {
            Store.Save(isZiDongKey_New, Store.Load(AutoReplayKey, true));
            Store.Delete(AutoReplayKey);
        }

        IsZiDongShua = Store.Load(isZiDongKey_New, true);
        ZiDongTime = Store.Load(ziDongTimeKey_New, DefaultReplayDelay);
        IsZiDongJiangLi = Store.Load(isZiDongJiangLiKey_New, false);
    }

    private static string Scrambled(string name) => JiaMi.Encrypt_New(name, GameSettings.Current.Keys.TreeOfLife);
}
