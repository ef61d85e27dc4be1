/*
 * Lays out the panel body and fills the form's field, button and frames as it goes. The word
 * filter and the form share the root node, because NameForm.OnStart finds the filter there.
 */
namespace Vexmoor.Game.Online;

/// <summary>The body of the nickname and rename panels, 900 wide and 820 high.</summary>
internal static class NameFormLayout
{
    private const int LongestName = 12;

    /// <summary>
    /// The filter gets a delegate and not a text: the field is created only further down, and its
    /// content changes as the player types.
    /// </summary>
    public static Node Build(NameForm form, Action<int> chooseAvatar, string confirm) => new Node()
        .Attach(new MinGanCiGuoLu { inputField = () => form.inputField.Text })
        .Attach(form)
        .With(
            Kit.Heading("选择你的形象", 40).At(0, 372),
            Kit.Row(18, Enumerable.Range(0, form.xuanKuang.Length).Select(avatar => Avatar(form, avatar, chooseAvatar))).At(0, 136),
            Kit.Field("请输入昵称", 720).At(0, -154).Set(field => field.MaxLength = LongestName).Out(out form.inputField),
            Kit.Button(confirm, null, Tone.Gold, 480, 124).At(0, -318).Out(out form.button));

    /// <summary>
    /// The frame's index equals the avatar number, which XuanKuang compares with the stored choice.
    /// </summary>
    private static Button Avatar(NameForm form, int avatar, Action<int> choose) =>
        Kit.Clickable(Faces.Card, () => choose(avatar)).Sized(272, 372).Named($"Avatar{avatar}").With(
            Kit.Shadow(170).At(0, -138),
            Kit.Icon($"HeroSprites/Player_{avatar:00}_00", 310).At(0, 0).Breathing(),
            Kit.Box(Faces.Frame, 280, 380).Tinted(Palette.Gold).Out(out form.xuanKuang[avatar])
                .With(Kit.Icon(Icons.Of("Check"), 80).At(104, 154)));
}
