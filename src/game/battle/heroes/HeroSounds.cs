/*
 * Loads a unit's clips as it is constructed: three are shared by all units, the others are found
 * by the voice prefix, which PartyLayout makes from the hero's id or sets to "Summon".
 */
namespace Vexmoor.Game.Battle;

/// <summary>The sounds and voices of one unit.</summary>
internal sealed class HeroSounds(string voice)
{
    public readonly AudioClip healingSound01 = Resources.Clip("Sounds/Battle/Heal");
    public readonly AudioClip playSound_SiWang = Resources.Clip("Sounds/Battle/Death");
    public readonly AudioClip playSound_FuHuo = Resources.Clip("Sounds/Battle/Revive");
    public readonly AudioClip hitSound = Resources.Clip($"Sounds/Heroes/{voice}_Hit");
    public readonly AudioClip JiNengSound = Resources.Clip($"Sounds/Heroes/{voice}_Skill");
    /// <summary>
    /// Numbering starts at 0, so voice "Hero3" with a count of 2 loads "Hero3_AttackVoice_00" and
    /// "Hero3_AttackVoice_01".
    /// </summary>
    public readonly AudioClip[] playSound_Hit = Numbered($"Sounds/Heroes/{voice}_AttackVoice", 2);
    public readonly AudioClip[] playSound_JiNeng = Numbered($"Sounds/Heroes/{voice}_SkillVoice", 1);
    public readonly AudioClip[] playSound_ShouShang = Numbered($"Sounds/Heroes/{voice}_HurtVoice", 2);

    /// <summary>The clips "path_00", "path_01" and so on.</summary>
    public static AudioClip[] Numbered(string path, int count) =>
        [.. Enumerable.Range(0, count).Select(number => Resources.Clip($"{path}_{number:00}"))];
}
