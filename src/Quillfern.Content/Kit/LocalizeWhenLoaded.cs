using Quillfern.Content.Meta;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.Statics;

namespace Quillfern.Content.Kit;

/// <summary>
/// A label built from a key before the text tables are in (the splash): blank until they are, then localised and
/// kept in step with the language like every other label. A key the table lacks then stands as written.
/// </summary>
sealed class LocalizeWhenLoaded : Behaviour
{
    public required Label Label { get; init; }
    public required string Key { get; init; }

    public static void Attach(Label label, string key)
    {
        label.Text = "";
        label.Node.Add(new LocalizeWhenLoaded { Label = label, Key = key });
    }

    protected override void Update()
    {
        if (!DataBase.Initialized) return;
        if (DataBase.ContainsKey<Locale>(Key)) Label.Localized(Key);
        else Label.Text = Key;
        Node.Destroy(this);
    }
}
