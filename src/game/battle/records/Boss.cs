namespace Vexmoor.Game.Battle;

/// <summary>The record of one stage's boss. Its arrays hold a value for normal (0) and for elite (1) difficulty.</summary>
public sealed partial class Boss(BossRow row)
{
    /// <summary>The best time of a stage that has never been cleared.</summary>
    public const float NeverCleared = ShuJuDate.NoClearTime;

    /// <summary>The boss's stage, from 1.</summary>
    public int bossId = row.bossId;

    public string shengWuName = row.shengWuName;

    /// <summary>The art credit.</summary>
    public string yuanHuaName = row.yuanHuaName;

    public Sprite? shengWuSprite;
    public Sprite? shengWuTouXiang;

    /// <summary>The difficulty that the getters answer for, set by whichever screen shows the boss.</summary>
    public int nanDu;

    /// <summary>1 once the elite difficulty has been won.</summary>
    public int tongGuan;

    public string miaoShu = row.miaoShu;

    /// <summary>The fastest clears, in seconds.</summary>
    public float[] zuiSuTongGuan = [NeverCleared, NeverCleared];

    public int BossId => bossId;
    public string ShengWuName => shengWuName;
    public string YuanHuaName => yuanHuaName;
    public int NanDu => nanDu;
    public int TongGuan => tongGuan;
    public string MiaoShu => miaoShu;
    public float[] ZuiSuTongGuan => zuiSuTongGuan;

    // Battle pictures are numbered from 00, portraits from 01.
    public Sprite ShengWuSprite => shengWuSprite = Resources.Sprite($"BossSprites/Kragmar_{bossId - 1:00}");
    public Sprite ShengWuTouXiang => shengWuTouXiang = Resources.Sprite($"BossSprites/UI_GuanKa_{bossId:00}");

    private static Date_Level Stages => ShuJuDate.Instance.guanKaLevelDate;

    private KragmarDate Record => Stages.GuanKaSuTongTimes[bossId - 1];

    public void Load()
    {
        // A save from before this boss was added has no times for it.
        Stages.GuanKaSuTongTimes = SavedArray.Padded(Stages.GuanKaSuTongTimes, bossId, _ => new KragmarDate());
        Record.SuTongTimes = SavedArray.Padded(Record.SuTongTimes, zuiSuTongGuan.Length, _ => NeverCleared);
        Record.SuTongTimes.AsSpan(0, zuiSuTongGuan.Length).CopyTo(zuiSuTongGuan);
        tongGuan = zuiSuTongGuan[1] != NeverCleared ? 1 : 0;
    }

    public void SetNanDu(int n) => nanDu = n;

    /// <summary>Records a clear time at the current difficulty; true when it equals or beats the best.</summary>
    public bool SetZuiSuTongGuan(float s)
    {
        var isBest = s <= zuiSuTongGuan[nanDu];
        if (isBest)
        {
            zuiSuTongGuan[nanDu] = s;
            Record.SuTongTimes[nanDu] = s;
        }

        return isBest;
    }

    /// <summary>Marks the current difficulty as cleared.</summary>
    public void SetTongGuanNanDu()
    {
        if (tongGuan < nanDu)
        {
            tongGuan = nanDu;
            Store.Save(JiaMi.Encrypt_New($"Boss{bossId:00}_TongGuanNanDu_Key", GameSettings.Current.Keys.EliteClear), tongGuan);
        }
    }
}
