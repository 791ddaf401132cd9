using System.Collections;
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Tasks;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;
using Quillfern.Game.Foundation.Waits;

namespace Quillfern.Game.Arena.Snake;

/// <summary>
/// The level over a snake's head: a world-space canvas that trails the head, with an outlined text that pops
/// when the level rises.
/// </summary>
public sealed class LevelLabel : BehaviourBase
{
    const float PulseScale = 1.5f;
    const float PulseHalf = 0.07f;

    Vector3 baseScale = Vector3.One;
    float lift;
    TaskHandle? pulse;

    /// <summary>The text; set in the template.</summary>
    public Label? Text { get; init; }

    protected override void OnCreate()
    {
        baseScale = Transform.LocalScale;
        lift = Transform.LocalPosition.Z;
    }

    public void SetText(string text)
    {
        if (Text is not null) Text.Text = text;
    }

    /// <summary>Writes the text and pops the label to one and a half times its size and back, twice.</summary>
    public void Pulse(string text)
    {
        if (pulse is not null) StopTask(pulse);
        Transform.LocalScale = baseScale;
        SetText(text);
        pulse = Node.ActiveInHierarchy ? StartTask(Co_Pulse()) : null;
    }

    IEnumerator Co_Pulse()
    {
        for (var loop = 0; loop < 2; loop++)
        {
            for (var t = 0f; t < PulseHalf * 2; t += GameTime.DeltaTime)
            {
                var k = t < PulseHalf ? t / PulseHalf : 2 - t / PulseHalf;
                Transform.LocalScale = baseScale * (1 + (PulseScale - 1) * k);
                yield return null;
            }
        }
        Transform.LocalScale = baseScale;
        pulse = null;
    }

    /// <summary>Draws the label at a multiple of its made size; hiding it returns it to that size.</summary>
    public void SetSizeFactor(float factor) => Transform.LocalScale = baseScale * factor;

    public void Show(bool show)
    {
        if (!show) Transform.LocalScale = baseScale;
        Node.SetActive(show);
    }

    public void SetOutline(Color color)
    {
        if (Text is not null && Text.Style.OutlineColor != color) Text.Style = Text.Style with { OutlineColor = color };
    }

    public void SetFont(Material? material, Color color)
    {
        if (Text is null) return;
        Text.Material = material;
        Text.Style = Text.Style with { Color = color };
    }

    /// <summary>
    /// Moves toward the head's place under the snake by <paramref name="factor"/>, keeping its own height and the
    /// little step beyond the head it was made with, so the text stands clear of the head on screen.
    /// </summary>
    public void FollowHead(Vector3 headLocal, float factor)
    {
        var p = Transform.LocalPosition;
        var goal = new Vector3(headLocal.X, p.Y, headLocal.Z + lift);
        Transform.LocalPosition = p + (goal - p) * factor;
    }

    /// <summary>The fixed turn the label takes toward the boss fight's perspective camera.</summary>
    public void FaceFightCamera() => Transform.Rotation = MathX.Euler(37, -15, 0);
}
