/*
 * Builds a ring and its sparks once, in the constructor, and gathers their motion in a single clip
 * that Play triggers.
 */
namespace Vexmoor.Game.Pets;

/// <summary>A ring of light and sparks flying outwards, unseen until it is played.</summary>
internal sealed class Burst : Node
{
    /// <summary>
    /// HRController.Hit fires a trigger spelt the same from its own literal, so check both before
    /// renaming.
    /// </summary>
    public const string Trigger = "TX_ShanGuang";
    private const int Sparks = 12;

    public Burst(float reach, float seconds = 0.7f)
    {
        Image ring = Add(Kit.Icon(Icons.Of("Ring"), reach * 1.4f));
        Clip clip = new Clip(seconds).Fade(this, [1, 1, 0]).Scale(ring, [0.2f, 1], Ease.Out).Fade(ring, [0.8f, 0, 0]);
        for (int i = 0; i < Sparks; i++)
        {
            bool far = i % 2 == 0;
            // Sparks stand 30 degrees apart, far and near by turns: with a reach of 520, spark 0
            // flies 520 along X and spark 3 flies 364 along Y.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / Sparks);
            float distance = far ? reach : reach * 0.7f;
            Image spark = Add(Kit.Icon(Icons.Of("Sparkle"), 30 + reach / (far ? 8 : 14)).Tinted(far ? Palette.Gold : Color.White));
            clip.MoveX(spark, [0, distance * cos], Ease.Out).MoveY(spark, [0, distance * sin], Ease.Out);
        }

        Animator = AddComponent(new Animator { Unscaled = true }.Entry(Motions.Unseen(this)).On(Trigger, clip));
    }

    public Animator Animator { get; }

    public void Play() => Animator.Trigger(Trigger);
}
