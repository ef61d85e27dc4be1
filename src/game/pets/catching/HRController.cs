/*
 * Runs one round of the timing game and keeps its points, hearts and clock. ChongWuManager first
 * sets the points needed and the speed and width ranges, then calls Init, which copies the ranges
 * to the pointer and the zone and redraws the display. From then on OnUpdate rates presses and
 * advances the clock while isStart holds. A full bar, the loss of the last heart or the end of the
 * time is reported to ChongWuManager, which goes on to the result.
 */
namespace Vexmoor.Game.Pets;

/// <summary>The timing game: presses inside the zone fill the catch bar, and misses cost points and hearts.</summary>
public sealed partial class HRController : Component
{
    private const float time_Max = 30;
    private const int Hearts = 3;

    internal Label time_Text = null!, chengGongJiLvText = null!;
    internal Image chengGongJiLv_Tiao = null!;
    internal Image[] chongWuXin_Image = [];

    /// <summary>The empty heart and the full one.</summary>
    internal Sprite[] chongWuXin_Sprite = [];
    internal HRHotRect hotRect = null!;
    internal HRSlider slider = null!;
    internal ChongWuManager chongWuManager = null!;
    private float minSliderSpeed, maxSliderSpeed, minHotRectWidth, maxHotRectWidth;
    private bool isStart = true;

    /// <summary>Seconds played.</summary>
    private float time_DangQian;

    /// <summary>Catch points needed and gained, and hearts left.</summary>
    private int chongWuHP_Max, chongWuHP, chongWuXin = Hearts;

    /// <summary>The catch points gained.</summary>
    public int ChongWuHp => chongWuHP;

    /// <summary>The catch rate, 0 to 100.</summary>
    public int ChengGongLv() => (int)(chongWuHP * 100f / chongWuHP_Max);

    public void SetSpeed(float min, float max) => (minSliderSpeed, maxSliderSpeed) = (min, max);

    public void SetHotRect(float min, float max) => (minHotRectWidth, maxHotRectWidth) = (min, max);

    /// <summary>
    /// The number must be above zero before Init runs, as the rate and the bar's fill divide by it.
    /// </summary>
    public void SetChongWuHP_Max(int points) => chongWuHP_Max = points;

    public void Init()
    {
        chongWuHP = 0;
        chongWuXin = Hearts;
        time_DangQian = 0;
        isStart = true;
        (slider.MinSpeed, slider.MaxSpeed) = (minSliderSpeed, maxSliderSpeed);
        (hotRect.MinWidth, hotRect.MaxWidth) = (minHotRectWidth, maxHotRectWidth);
        // The ranges must be in place by now, because the slider draws the speed of its first
        // sweep from them at once.
        slider.Init();
        ShowTime();
        SetChengGongJiLvTiao();
        SetChongWuXin();
    }

    /// <summary>Adds catch points.</summary>
    public void AddChengGongJiLv(int points)
    {
        chongWuHP = Math.Clamp(chongWuHP + points, 0, chongWuHP_Max);
        SetChengGongJiLvTiao();
    }

    /// <summary>Adds hearts.</summary>
    public void AddChongWuXin(int hearts)
    {
        chongWuXin = Math.Clamp(chongWuXin + hearts, 0, Hearts);
        SetChongWuXin();
    }

    /// <summary>Redraws the catch bar.</summary>
    public void SetChengGongJiLvTiao()
    {
        // Without the cast, integer division would leave the bar empty until the last point was
        // gained.
        chengGongJiLv_Tiao.Fill = (float)chongWuHP / chongWuHP_Max;
        chengGongJiLvText.Text = $"{ChengGongLv()}%";
    }

    /// <summary>Redraws the hearts, and ends the game when none is left.</summary>
    public void SetChongWuXin()
    {
        foreach (var (index, heart) in chongWuXin_Image.Index())
            heart.Sprite = chongWuXin_Sprite[index < chongWuXin ? 1 : 0];
        if (chongWuXin == 0)
        {
            isStart = false;
            chongWuManager.TimeOver(0);
        }

        // The count has already dropped, so it is the index of the heart just lost: going from 3
        // to 2 breaks image 2. With full hearts there is none to break, and index 3 would lie past
        // a row of three.
        if (chongWuXin < Hearts)
            chongWuXin_Image[chongWuXin].Component<Animator>().Trigger("TX_XinSui");
    }

    protected override void OnStart() => Init();

    protected override void OnUpdate()
    {
        if (isStart && Input.PointerWentDown)
            ShowScore(GetScore());
        // The flag is tested again because a miss that takes the last heart clears it inside
        // ShowScore.
        if (isStart)
            RunClock();
        ShowTime();
    }

    private void RunClock()
    {
        time_DangQian += Time.Delta;
        if (time_DangQian < time_Max)
            return;

        isStart = false;
        // Holding the clock at its limit keeps a long last frame from showing a negative time.
        time_DangQian = time_Max;
        slider.ZhiZhenMove = false;
        if (ChengGongLv() < 100)
            chongWuManager.TimeOver(1);
    }

    private void ShowTime() => time_Text.Display((int)(time_Max - time_DangQian));
}
