using System.Numerics;
using Quillfern.Content.Kit;
using Quillfern.Content.Theme;
using Quillfern.Engine.Curves;
using Quillfern.Engine.Resources;
using Quillfern.Engine.Scene;
using Quillfern.Engine.UI;
using Quillfern.Game.Core.CurrencyHud;
using static Quillfern.Content.Kit.Ui;

namespace Quillfern.Content.Core;

/// <summary>
/// The currency counters' look: a dark pill with the currency icon and its number, and the obtain effect whose
/// icons burst onto a ring and fly into the pill's icon. Each counter class brings its own component.
/// </summary>
public static class CurrencyContent
{
    public const string CoinParticle = "UI/CurrencyFx/CoinParticle";
    public const string GemParticle = "UI/CurrencyFx/GemParticle";

    public static void Register()
    {
        Assets.RegisterTemplate(CoinParticle, () => Particle(Icons.Coin));
        Assets.RegisterTemplate(GemParticle, () => Particle(Icons.Gem));
    }

    /// <summary>A counter pill around <paramref name="hud"/>, its effect flying the <paramref name="icon"/> in.</summary>
    public static T Counter<T>(T hud, string icon, string particlePath) where T : CurrencyCounter
    {
        var pill = Sprite(Art.Pill, Metrics.PillWidth, Metrics.PillHeight, icon + "HUD");
        var image = Icon(icon, 76).Pinned(new(0, 0.5f), new(14, 2));
        var text = Label(Styles.Number with { Size = 34 }, "").Filling();
        text.Rect.SizeDelta = new Vector2(-110, -8);
        text.Rect.AnchoredPosition = new Vector2(34, 0);
        var effector = Effector(image.Rect, particlePath);
        pill.With(image, text, effector);
        hud.Fx = effector.GetComponent<CurrencyEffector>();
        hud.Icon = image;
        hud.IconAnim = image.Transform;
        hud.ValueTMP = text;
        pill.Node.Add(hud);
        return hud;
    }

    /// <summary>The effect's layer: a spread marker below the counter by default, and the absorb marker on its icon.</summary>
    internal static RectTransform Effector(RectTransform absorbAt, string particlePath)
    {
        var layer = Box("CurrencyEffector", 0, 0);
        var spread = Box("SpreadPoint", 10, 10).Under(layer);
        spread.AnchoredPosition = new Vector2(120, -420);
        layer.Node.Add(new CurrencyEffector
        {
            ParticleOrigin = Assets.LoadTemplate(particlePath),
            ParticleCount = 30,
            Spread_CenterPoint = spread,
            Absorb_CenterPoint = absorbAt,
            // Out fast with a small overshoot, in with a gathering pull.
            Spread_MoveCurve = new AnimationCurve(new Keyframe(0, 0, 0, 3f), new Keyframe(0.7f, 1.06f, 0, 0), new Keyframe(1, 1, 0, 0)),
            Spread_ScaleCurve = AnimationCurve.EaseInOut(0, 0, 1, 1),
            Absorb_MoveCurve = new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(1, 1, 2.4f, 0)),
            Absorb_ScaleCurve = AnimationCurve.EaseInOut(0, 0, 1, 1),
            Spread_StartScale = 0.4f,
            Spread_EndScale = 0.9f,
            Absorb_EndScale = 0.6f,
        });
        return layer;
    }

    static Node Particle(string icon)
    {
        var image = Icon(icon, 64);
        image.TouchTarget = false;
        var group = image.Node.Add(new CanvasGroup { Alpha = 0, BlocksTouches = false, Interactable = false });
        image.Node.Add(new CurrencyParticle { RectTransform = image.Rect, Icon = image, Group = group });
        return image.Node;
    }
}
