namespace Quillfern.Game.Foundation.Ext;

/// <summary>A value that remembers whether it changed since the last <see cref="Confirm"/>.</summary>
public struct BufferedValue<T>(T value)
{
    T value = value;

    public bool IsChanged { get; private set; } = true;

    public T Value
    {
        readonly get => value;
        set
        {
            if (EqualityComparer<T>.Default.Equals(this.value, value)) return;
            this.value = value;
            IsChanged = true;
        }
    }

    public T Confirm()
    {
        IsChanged = false;
        return value;
    }

    public override readonly string ToString() => $"{value}, {IsChanged}";
}
