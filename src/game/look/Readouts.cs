namespace Vexmoor.Game.Look;

/// <summary>For labels that are refreshed every frame: the text is built only when the value has changed.</summary>
public static class Readouts
{
    extension(Label label)
    {
        /// <param name="format">A static lambda; several values go in as one tuple.</param>
        public void Display<T>(T value, Func<T, string> format)
        {
            Last<T> last = label.FindComponent<Last<T>>() ?? label.AddComponent(new Last<T>());
            if (last.Text != label.Text || last.Format != format || !EqualityComparer<T>.Default.Equals(last.Value, value))
                (last.Value, last.Format, last.Text) = (value, format, label.Text = format(value));
        }

        /// <summary>Plain digits.</summary>
        public void Display(long amount) => label.Display(amount, static n => $"{n}");

        /// <summary>"3/20", in plain digits.</summary>
        public void Display(long amount, long cap) => label.Display((amount, cap), static n => $"{n.amount}/{n.cap}");

        /// <summary>"38.20万".</summary>
        public void DisplayBig(long amount) => label.Display(amount, static n => PlayerDataModel.HumanReadableByteCount(n));

        /// <summary>"38.20万/80.00万".</summary>
        public void DisplayBig(long amount, long cap) => label.Display(
            (amount, cap),
            static n => $"{PlayerDataModel.HumanReadableByteCount(n.amount)}/{PlayerDataModel.HumanReadableByteCount(n.cap)}");
    }

    private sealed class Last<T> : Component
    {
        public T? Value { get; set; }
        public Func<T, string>? Format { get; set; }
        public string? Text { get; set; }
    }
}
