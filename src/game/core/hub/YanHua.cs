/*
 * Loops without end between FaShe and BaoZha, each of which schedules the other after a random
 * delay; OnStart sets off the first launch. While isFaShe is true, OnUpdate moves the node along
 * its own upward direction. MapDecorationsLayout.Firework must have filled the label, animator,
 * image, sounds and launch points before that first launch.
 */
namespace Vexmoor.Game.Core;

/// <summary>A firework that rises, bursts with a wish, and starts again.</summary>
public sealed class YanHua : Component
{
    internal readonly AudioChannel audioSource = new();
    internal Label wenBenText = null!;
    internal Animator dongHua = null!;
    internal Image image = null!;

    /// <summary>The launch sound, then the burst.</summary>
    internal AudioClip[] shengYin = [];

    /// <summary>The launch points.</summary>
    internal Node[] zuoBiao = [];

    private static readonly string[] Wishes =
    [
        "", "", "节日快乐", "爱你爱你", "万事如意", "恭喜发财", "事业顺利", "事事顺心", "身体健康", "阖家幸福",
        "笑口常开", "告别单身", "抓宠必中", "开箱大奖", "学习进步", "势力壮大", "梦想成真", "游戏大卖", "一帆风顺", "六六大顺",
        "十全十美", "心想事成", "万象更新", "家庭幸福", "出入平安", "前途无量", "拒绝盗版", "招财进宝", "吉星高照", "表白成功",
    ];

    private readonly Color[] color = [Color.Red, Color.White, Color.Cyan, Color.Green, Color.Yellow];
    private bool isFaShe;
    private float speed;

    /// <summary>Launches.</summary>
    public void FaShe()
    {
        // The launcher's place goes through canvas coordinates because the rocket's Position is
        // relative to its own parent.
        Node.Position = Node.Parent!.ToLocal(Rand.Cosmetic.Pick(zuoBiao).CanvasPosition);
        Sound(0);
        dongHua.Trigger("FaShe");
        speed = Rand.Cosmetic.Range(3f, 9f);
        image.Color = Rand.Cosmetic.Pick(color);
        isFaShe = true;
        // With speeds from 3 to 9 and 1 to 4 seconds of flight, a rocket climbs between 3 and 36
        // world units.
        Delay(Rand.Cosmetic.Range(1f, 4f), BaoZha);
    }

    /// <summary>Bursts.</summary>
    public void BaoZha()
    {
        // Ends the climb, so the burst and its wish stay where the rocket got to.
        isFaShe = false;
        Sound(1);
        wenBenText.Text = SuiJiWenBen();
        dongHua.Trigger("BaoZha");
        // The wait of at least 3 seconds outlasts the burst clip's 1.8, so a launch does not cut
        // it short.
        Delay(Rand.Cosmetic.Range(3f, 5f), FaShe);
    }

    /// <summary>A random wish, or now and then none.</summary>
    public string SuiJiWenBen() => Rand.Cosmetic.Pick(Wishes);

    public void YinCang() => Node.Hide();

    protected override void OnStart() => Delay(0.5f, FaShe);

    protected override void OnUpdate()
    {
        if (!isFaShe)
            return;
        // Rotation 0 gives (0, 1), straight up; 90 degrees gives (-1, 0), to the left.
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Node.Rotation));
        Node.Position += new Vector2(-sin, cos) * (speed * WorldUnit.OnCanvas * Time.Delta);
    }

    private void Sound(int index)
    {
        // The hub's ApplyMute does not touch this channel, so mute is checked before each sound. A
        // hidden firework keeps cycling silently.
        if (XuanZeGuanKa.Instens.isJingYin == 0 && Node.Shown)
            audioSource.Play(shengYin[index]);
    }
}
