/*
 * Turns a press into a rating and the rating into its effects. HRController.OnUpdate passes the
 * result of GetScore straight to ShowScore, which sends hits to Hit and the rest to Miss. Both
 * change the points through AddChengGongJiLv, and Miss also takes a heart, which may end the game.
 * The rating must be taken before ShowScore runs, because that call moves the zone.
 */
namespace Vexmoor.Game.Pets;

// Rating a press.
public sealed partial class HRController
{
    private const int MissPenalty = 30;

    /// <summary>The word of the last press.</summary>
    internal Label jieGuoText = null!;

    /// <summary>The mood bubble, the pet figure and the sparkle of a hit.</summary>
    internal Animator biaoQingAnimation = null!, chongWuDongHua = null!, TeXiao_01_An = null!;
    internal Image biaoQingImage = null!;

    /// <summary>Mood pictures: pleased, delighted, sad and angry.</summary>
    internal Sprite[] biaoQing_Xi = [], biaoQing_Le = [], biaoQing_Ai = [], biaoQing_Lu = [];

    /// <summary>The rating of one press.</summary>
    public enum Score
    {
        Miss,
        Good,
        Great,
        Perfect,
    }

    /// <summary>Rates a press at the pointer's present position.</summary>
    public Score GetScore()
    {
        float position = slider.Position;
        float centre = (hotRect.MinPosition + hotRect.MaxPosition) / 2;
        float width = hotRect.MaxPosition - hotRect.MinPosition;
        // The shares are of the whole zone, so callers pass half to reach each side of the centre.
        // For a zone from 0.4 to 0.6, perfect spans 0.48 to 0.52 and great 0.44 to 0.56. The
        // narrower band is tested first, since it lies inside the wider.
        bool Within(float share) => position >= centre - share * width && position <= centre + share * width;

        if (Within(HRHotRect.PerfectShare / 2))
            return Score.Perfect;
        if (Within(HRHotRect.GreatShare / 2))
            return Score.Great;
        return position >= hotRect.MinPosition && position <= hotRect.MaxPosition ? Score.Good : Score.Miss;
    }

    /// <summary>Applies a rating and moves the zone.</summary>
    public void ShowScore(Score score)
    {
        // The bonus reaches only great and good presses; a perfect one is a flat 35 before Hit
        // scales it.
        float levelBonus = PlayerDataModel.tapLevel * 0.1f;
        switch (score)
        {
            case Score.Perfect:
                BQ_Le();
                chongWuManager.HenBang();
                Hit(35, "完美！", Color.Yellow);
                break;
            case Score.Great:
                BQ_Xi();
                chongWuManager.HenHao();
                Hit(levelBonus + 20, "很棒！", Color.Green);
                break;
            case Score.Good:
                BQ_Xi();
                chongWuManager.HenHao();
                Hit(levelBonus + 10, "好！", Color.Green);
                break;
            default:
                Miss();
                break;
        }

        jieGuoText.Component<Animator>().Trigger("WenZiDongHua");
        hotRect.RePosition(slider.Position);
        if (ChengGongLv() >= 100)
            chongWuManager.ZhiJieChengGong();
    }

    /// <summary>Shows the pet pleased.</summary>
    public void BQ_Xi() => ShowMood(biaoQing_Xi);

    /// <summary>Shows the pet delighted.</summary>
    public void BQ_Le() => ShowMood(biaoQing_Le);

    /// <summary>Shows the pet sad.</summary>
    public void BQ_Ai() => ShowMood(biaoQing_Ai);

    /// <summary>Shows the pet angry.</summary>
    public void BQ_Lu() => ShowMood(biaoQing_Lu);

    private void Hit(float points, string word, Color color)
    {
        // The cast drops the fraction after scaling: at tapLevel 7 a great press is worth 20.7,
        // which adds 20 when ZhuaBuNengLi is 1.
        AddChengGongJiLv((int)(points * ShengMingShuDate.GetIntance().ZhuaBuNengLi));
        jieGuoText.Write(word, color);
        chongWuDongHua.Trigger("ChongWu_KaiXin");
        TeXiao_01_An.Trigger("TX_ShanGuang");
    }

    private void Miss()
    {
        if (Rand.Cosmetic.Range(0, 2) == 0)
            BQ_Ai();
        else
            BQ_Lu();
        chongWuManager.DiuShi();
        // The total stops at zero, so a miss with 10 points in hand costs only those 10.
        AddChengGongJiLv(-MissPenalty);
        jieGuoText.Write("丢失！", Color.Red);
        chongWuDongHua.Trigger("ChongWu_NanGuo");
        // When this takes the last heart, SetChongWuXin ends the game before ShowScore resumes.
        AddChongWuXin(-1);
    }

    private void ShowMood(Sprite[] pictures)
    {
        biaoQingImage.Sprite = Rand.Cosmetic.Pick(pictures);
        biaoQingAnimation.Trigger("BoFangBQ");
    }
}
