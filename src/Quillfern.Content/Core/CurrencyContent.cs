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
        hud._fx = effector.GetComponent<CurrencyEffector>();
        hud._icon = image;
        hud._iconAnim = image.Transform;
        hud._valueTMP = text;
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
            _particleOrigin = Assets.LoadTemplate(particlePath),
            _particleCount = 30,
            _spread_CenterPoint = spread,
            _absorb_CenterPoint = absorbAt,
            // Out fast with a small overshoot, in with a gathering pull.
            _spread_MoveCurve = new AnimationCurve(new Keyframe(0, 0, 0, 3f), new Keyframe(0.7f, 1.06f, 0, 0), new Keyframe(1, 1, 0, 0)),
            _spread_ScaleCurve = AnimationCurve.EaseInOut(0, 0, 1, 1),
            _absorb_MoveCurve = new AnimationCurve(new Keyframe(0, 0, 0, 0), new Keyframe(1, 1, 2.4f, 0)),
            _absorb_ScaleCurve = AnimationCurve.EaseInOut(0, 0, 1, 1),
            _spread_StartScale = 0.4f,
            _spread_EndScale = 0.9f,
            _absorb_EndScale = 0.6f,
        });
        return layer;
    }

    static Node Particle(string icon)
    {
        var image = Icon(icon, 64);
        image.TouchTarget = false;
        var group = image.Node.Add(new CanvasGroup { Alpha = 0, BlocksTouches = false, Interactable = false });
        image.Node.Add(new CurrencyParticle { _rectTransform = image.Rect, _icon = image, _group = group });
        return image.Node;
    }
}
