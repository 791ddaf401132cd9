/*
 * Keeps a chosen index into Options and builds the open list from nodes only while it is needed.
 * OnPointerClick calls Show, which makes a full-size blocker under the root canvas and a list
 * under the dropdown's own node; a row's click leads to Pick, the blocker's to Hide. The list and
 * blocker fields hold the open state, and Hide destroys and clears both. Rows are made from
 * Options at the moment Show runs, so a later change to Options needs RefreshCaption for the
 * caption and a reopen for the rows.
 */
using System.Numerics;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Text;

namespace Quillfern.Engine.UI;

/// <summary>One choice of a dropdown: its text and an optional picture.</summary>
public sealed record DropdownOption(string Text, Sprite? Image = null);

/// <summary>
/// Shows the chosen option and, when pressed, a list of all of them over everything else; picking one closes
/// the list and tells <see cref="ValueChanged"/>. A press outside the list closes it. Setting
/// <see cref="Value"/> from code tells no one.
/// </summary>
public sealed class Dropdown : Selectable, IPointerClickHandler
{
    /// <summary>
    /// The blocker sorts one below this, at 29999, so a press on a row reaches the row and a press
    /// elsewhere reaches the blocker.
    /// </summary>
    const int ListOrder = 30000;
    int value;
    Node? list;
    Node? blocker;

    public List<DropdownOption> Options { get; } = [];

    public Label? CaptionLabel { get; set; }
    public Image? CaptionImage { get; set; }

    public float ItemHeight { get; set; } = 72;
    public Sprite? ListSprite { get; set; }
    public Color ListColor { get; set; } = Color.White;
    public Color ItemColor { get; set; } = new(0, 0, 0, 0);
    public TextStyle ItemStyle { get; set; } = TextStyle.Default with { Color = new(0.2f, 0.18f, 0.28f), Size = 32, Align = TextAlign.Left };

    public event Action<int>? ValueChanged;

    public bool IsShown => list is not null;

    /// <summary>
    /// The chosen option's index, or -1 when none of them is (the caption is then left to its owner). Setting it
    /// updates the caption but raises no event.
    /// </summary>
    public int Value
    {
        get => value;
        set
        {
            // With 5 options, 9 is stored as 4 and -3 as -1. With no options, 3 becomes 0, so fill
            // Options before restoring a saved index.
            this.value = value < 0 ? -1 : Options.Count == 0 ? 0 : Math.Min(value, Options.Count - 1);
            RefreshCaption();
        }
    }

    public void RefreshCaption()
    {
        if (value < 0) return;
        // The index can lie past the end after options are removed; the caption is then blanked
        // and its picture hidden.
        var option = value < Options.Count ? Options[value] : null;
        if (CaptionLabel is { } l) l.Text = option?.Text ?? "";
        if (CaptionImage is { } i)
        {
            i.Sprite = option?.Image;
            i.Node.SetActive(option?.Image is not null);
        }
    }

    public void OnPointerClick(PointerEvent e)
    {
        if (IsInteractable && !IsShown) Show();
    }

    /// <summary>The option at a list index was picked by the player.</summary>
    public void Pick(int index)
    {
        // Compared before Value overwrites the old index. The event comes after Hide, so a
        // listener finds the list closed and may open it again.
        var changed = index != value;
        Value = index;
        Hide();
        if (changed) ValueChanged?.Invoke(value);
    }

    public void Show()
    {
        if (IsShown || Node.Rect is not { } rect) return;
        var root = Node.GetComponentInParent<Canvas>()?.RootCanvas;
        if (root is null) return;
        blocker = new Node("Dropdown Blocker", rect: true);
        blocker.Transform.SetParent(root.Transform, false);
        blocker.Rect!.Stretch();
        blocker.Add(new Canvas { OverrideSorting = true, SortingOrder = ListOrder - 1 });
        blocker.Add(new Image { Color = Color.Clear });
        blocker.Add(new Button { Squash = false }).Clicked += Hide;

        list = new Node("Dropdown List", rect: true);
        list.Transform.SetParent(Node.Transform, false);
        var lr = list.Rect!;
        (lr.AnchorMin, lr.AnchorMax, lr.Pivot) = (Vector2.Zero, new Vector2(1, 0), new Vector2(0.5f, 1));
        // Zero width keeps the list as wide as the dropdown, and its top pivot on the bottom edge
        // makes it hang below. The 16 covers the layout's padding of 8 at top and bottom: 3
        // options of 72 give 232.
        lr.SizeDelta = new Vector2(0, ItemHeight * Options.Count + 16);
        list.Add(new Canvas { OverrideSorting = true, SortingOrder = ListOrder });
        list.Add(new Image { Sprite = ListSprite, Type = ListSprite?.HasBorder == true ? ImageType.Sliced : ImageType.Simple, Color = ListColor });
        // Child height is left alone so that rows keep the ItemHeight AddItem gives them.
        list.Add(new VerticalLayout { Padding = new Padding(8), ControlChildHeight = false, ExpandChildWidth = true });
        for (var i = 0; i < Options.Count; i++) AddItem(list, i);
    }

    void AddItem(Node parent, int index)
    {
        var option = Options[index];
        var item = new Node($"Item {index}", rect: true);
        item.Transform.SetParent(parent.Transform, false);
        item.Rect!.SizeDelta = new Vector2(0, ItemHeight);
        // The chosen row gets an alpha of at least 0.12, so it stands out even with the default,
        // fully transparent ItemColor.
        item.Add(new Image { Color = index == value ? ItemColor with { A = MathF.Max(ItemColor.A, 0.12f) } : ItemColor });
        // The lambda captures this call's own index parameter; capturing the loop variable in Show
        // would make the rows share its final value.
        item.Add(new Button { Squash = false }).Clicked += () => Pick(index);
        var textLeft = 16f;
        if (option.Image is { } sprite)
        {
            var icon = new Node("Image", rect: true);
            icon.Transform.SetParent(item.Transform, false);
            icon.Rect!.Anchor(new Vector2(0, 0.5f));
            icon.Rect.SizeDelta = new Vector2(ItemHeight - 16, ItemHeight - 16);
            icon.Rect.AnchoredPosition = new Vector2(12, 0);
            icon.Add(new Image { Sprite = sprite, PreserveAspect = true });
            textLeft = ItemHeight + 8;
        }
        var label = new Node("Label", rect: true);
        label.Transform.SetParent(item.Transform, false);
        label.Rect!.Stretch();
        // Shrinking and shifting together inset the label by textLeft on the left and 16 on the
        // right, given a centred pivot. For textLeft 80 the width drops by 96 and the centre moves
        // 32 right.
        label.Rect.SizeDelta = new Vector2(-textLeft - 16, 0);
        label.Rect.AnchoredPosition = new Vector2((textLeft - 16) / 2, 0);
        label.Add(new Label { Text = option.Text, Style = ItemStyle });
    }

    public void Hide()
    {
        // Harmless when closed, as both fields are then null.
        list?.Destroy();
        blocker?.Destroy();
        (list, blocker) = (null, null);
    }

    protected internal override void OnEnable() => RefreshCaption();

    /// <summary>
    /// The blocker hangs under the root canvas, not this node, so it would outlive a disabled
    /// dropdown and go on covering the screen.
    /// </summary>
    protected internal override void OnDisable() => Hide();
}
