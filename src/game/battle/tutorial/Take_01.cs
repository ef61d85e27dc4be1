/*
 * Plays a scripted conversation in steps, tracked by takeLevel and index, which have to advance
 * together. While no dialogue is open, OnUpdate asks StepIsDue whether the current step's
 * condition holds, and Open then shows its first line. From there OnClick drives it: index alone
 * decides whether a click brings another line or calls Close, which sets the next task and
 * advances takeLevel. The last Close sets a saved flag, on which OnUpdate tidies up and destroys
 * the node, as it also does when a later run loads that flag.
 */
namespace Vexmoor.Game.Battle;

/// <summary>The first fight's tutorial: six short dialogues, each waiting for the player to do what the last asked.</summary>
public sealed partial class Take_01 : Component
{
    private const string DoneKey = "DuiBai_Key";
    private const int BossSpeaker = 0, HeroSpeaker = 1;

    internal GameManager gameManager = null!;
    internal GameGUI gameGUI = null!;
    internal HeroManager hero01 = null!;
    internal UP_Heros UPHero01GO = null!;
    internal Button nextButtonGO = null!;

    /// <summary>The bottom menu, which stays hidden until the tutorial introduces it.</summary>
    internal Node GongNengAnNiu = null!;

    /// <summary>The arrows at the menu, at the skill button and at the first hero.</summary>
    internal Node jianTouGO = null!, jianTouGO_02 = null!, jianTouGO_03 = null!;

    internal Node wenBenTiShiGO = null!;
    internal Label hintText = null!;

    /// <summary>By speaker.</summary>
    internal Sprite[] portraits = [];
    internal AudioClip[][] voices = [];
    internal AudioClip[] hurtVoice = [];

    private readonly string[] duiBaiNames = ["皮皮虾怪", "莉安卡"];

    /// <summary>The script's next line.</summary>
    private int index = 1;

    /// <summary>The step, from 0.</summary>
    private int takeLevel;

    /// <summary>The step's dialogue is open.</summary>
    private bool takeIsStart;

    /// <summary>
    /// Shared by the timed steps, as only the current one hands it to the timer.
    /// </summary>
    private float time;
    private int duiBai;

    private DuiBaiManager Box => gameGUI.DuiBaiGO;

    /// <summary>The dialogue's next button, which the heroes' join lines use too.</summary>
    public void OnClick()
    {
        // The button also serves lines outside the tutorial, and a click on those must not move
        // index.
        if (!takeIsStart)
            return;
        // The cases are tied to the order of neiRong and to the jump in Open, so an inserted line
        // shifts the later numbers. The first dialogue goes from 1 to 6: hero, boss, hero, two
        // more lines by the hero, then Close.
        switch (index)
        {
            case 1 or 8 or 12:
                HandOver(HeroSpeaker);
                break;
            case 3:
                duiBaiNames[HeroSpeaker] = "莉安卡";
                HandOver(HeroSpeaker);
                break;
            case 4 or 5:
                GoOn();
                break;
            case 2 or 11 or 19:
                // Without arguments this hides the arrows: at 11 the menu's from the second step,
                // at 19 those from the fifth.
                ShowArrows();
                HandOver(BossSpeaker);
                break;
            default:
                Close();
                break;
        }
    }

    protected override void OnStart()
    {
        duiBai = Prefs.GetInt(DoneKey, 0);
        nextButtonGO.Clicked += OnClick;
    }

    protected override void OnUpdate()
    {
        if (duiBai == 1)
        {
            // Another account may have finished the tutorial on this device, and then she has yet to be recruited.
            hero01.Node.Active = hero01.hero.level > 0;
            GongNengAnNiu.Show();
            Node.Destroy();
        }
        else if (!takeIsStart && Time.Scale > 0 && StepIsDue())
        {
            // A time scale of 0, as during a skill's close-up, holds the dialogue back.
            Open();
        }
    }

    /// <summary>
    /// The timer stands last in each condition, so it is only consulted while the rest holds.
    /// </summary>
    private bool StepIsDue() => takeLevel switch
    {
        0 => Timers.Elapse(ref time, 1),
        1 => Player.Exp >= 15,
        2 => Player.Exp >= 40,
        3 => hero01.heroHP < hero01.hero.HeroHpMax && Timers.Elapse(ref time, 1),
        4 => hero01.heroNuQiTiao_Float >= 1 && Timers.Elapse(ref time, 0.5f),
        5 => hero01.heroLevel > 2 && Timers.Elapse(ref time, 1),
        _ => false,
    };

    private void Open()
    {
        int speaker = takeLevel <= 1 ? BossSpeaker : HeroSpeaker;
        // Close leaves index at an entry that is passed over: the first dialogue ends at 6, so the
        // second opens at 8 with neiRong[7], and neiRong[6] is not shown.
        if (takeLevel == 0)
            duiBaiNames[HeroSpeaker] = "???";
        else
            index += 2;
        Box.isTake = takeIsStart = true;
        Box.DuiBaiChuXian(gameManager.beiJingSprite, portraits[speaker], duiBaiNames[speaker], neiRong[index - 1]);
        MusicManager.instance.RandomizeSfx_PlayerHit(takeLevel == 3 ? hurtVoice : voices[speaker]);
    }

    private void HandOver(int speaker)
    {
        Box.DuiBaiHuanJiao(portraits[speaker], duiBaiNames[speaker], neiRong[index++]);
        MusicManager.instance.RandomizeSfx_PlayerHit(voices[speaker]);
    }

    private void GoOn()
    {
        Box.DuiBaiQieHuan(neiRong[index++]);
        MusicManager.instance.RandomizeSfx_PlayerHit(voices[HeroSpeaker]);
    }

    private void Close()
    {
        Box.DuiBaiXiaoShi();
        Box.isTake = takeIsStart = false;
        wenBenTiShiGO.Hide();
        // Each case is the step just finished, as the switch takes the value before the increment.
        switch (takeLevel++)
        {
            case 0:
                Hint("点击或者常按怪物，进行攻击！").At(0, 195);
                break;
            case 1:
                GongNengAnNiu.Show();
                Hint("点击角色按钮，并提升主角的等级，使其变得更强！");
                ShowArrows(menu: true);
                break;
            case 2:
                Recruit();
                break;
            case 3:
                Hint("点击英雄头像，给她加血。").At(0, 533);
                ShowArrows(hero: true);
                break;
            case 4:
                Hint("点击屏幕左上边的蓝色技能图标，释放英雄技能！并让你的英雄升到3级。");
                ShowArrows(menu: true, skill: true);
                break;
            default:
                // Only the end is saved, so a tutorial left halfway starts over from the first
                // dialogue.
                Prefs.SetInt(DoneKey, duiBai = 1);
                break;
        }
    }

    private void Recruit()
    {
        hero01.hero.JiHuoHero();
        UPHero01GO.Init();
        hero01.Node.Show();
        gameGUI.SetTiShi("莉安卡 加入队伍中。");
    }

    /// <summary>
    /// Returns the node so that the caller can place it; a hint that is not placed stays where the
    /// last one was.
    /// </summary>
    private Node Hint(string text)
    {
        hintText.Text = text;
        wenBenTiShiGO.Show();
        return wenBenTiShiGO;
    }

    private void ShowArrows(bool menu = false, bool skill = false, bool hero = false) =>
        (jianTouGO.Active, jianTouGO_02.Active, jianTouGO_03.Active) = (menu, skill, hero);
}
