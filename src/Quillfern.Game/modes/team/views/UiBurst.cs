/*
 * Simulates a fixed pool of image pieces on a canvas. Restart builds the pool if needed and gives
 * each piece a random start, and Update then moves, spins and fades the pieces every frame.
 * _images and _pieces run in parallel, so one index means the same piece in both. A looping burst
 * respawns pieces as they end, until Stop.
 */
using System.Numerics;
using Quillfern.Engine.Maths;
using Quillfern.Engine.Rendering;
using Quillfern.Engine.Scene;
using Quillfern.Engine.Timing;
using Quillfern.Engine.UI;

namespace Quillfern.Game.Modes.Team.Views;

/// <summary>
/// Pieces thrown on a screen's canvas: paper, sparkles or coins burst from the point and fall or fade. Its pieces
/// are made once and reused; looks only, so it draws from a random source of its own.
/// </summary>
public sealed class UiBurst : Behaviour
{
    struct Piece
    {
        public Vector2 Position, Velocity;
        /// <summary>
        /// A negative Age is a delay still to run before the piece appears.
        /// </summary>
        public float Age, Life, Spin;
    }

    /// <summary>
    /// The fixed seed gives each instance the same sequence of numbers.
    /// </summary>
    readonly GameRandom _random = new(0x7eab);
    Image[] _images = [];
    Piece[] _pieces = [];
    bool _playing;
    /// <summary>
    /// Works as a switch: infinite while looping, zero otherwise, and not counted down.
    /// </summary>
    float _emitLeft;

    public Sprite? PieceSprite { get; init; }
    /// <summary>
    /// Needs at least one entry, because pieces pick theirs by index modulo the length.
    /// </summary>
    public Color[] Colours { get; init; } = [Color.White];
    public int Count { get; init; } = 24;
    public Vector2 Size { get; init; } = new(22, 14);
    public Vector2 SpeedRange { get; init; } = new(300, 700);
    public Vector2 LifeRange { get; init; } = new(0.8f, 1.6f);
    public float Gravity { get; init; } = -900;

    /// <summary>Pieces spread over this area from the centre when emitting steadily, instead of bursting from it.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Keeps emitting, each piece starting over when it ends, instead of one burst.</summary>
    public bool Looping { get; init; }

    public bool IsPlaying => _playing;

    public void Restart()
    {
        Build();
        _playing = true;
        _emitLeft = Looping ? float.PositiveInfinity : 0;
        // Looping pieces start at staggered ages: one at -0.4 appears 0.4 s later, so they don't
        // all leave together.
        for (var i = 0; i < _pieces.Length; i++) Spawn(i, Looping ? _random.Range(-1f, 0f) : 0);
    }

    /// <summary>
    /// Without clear, pieces in flight live out their time but are not respawned.
    /// </summary>
    public void Stop(bool clear = false)
    {
        _playing = false;
        _emitLeft = 0;
        if (!clear) return;
        foreach (var image in _images) image.Node.SetActive(false);
    }

    void Build()
    {
        // The pool is kept while its size matches Count, so later restarts create no nodes.
        if (_images.Length == Count) return;
        _images = new Image[Count];
        _pieces = new Piece[Count];
        for (var i = 0; i < Count; i++)
        {
            var node = new Node("Piece" + i, rect: true);
            node.Transform.SetParent(Transform, false);
            node.Rect!.SizeDelta = Size;
            _images[i] = node.Add(new Image { Sprite = PieceSprite, Color = Colours[i % Colours.Length], TouchTarget = false });
            node.SetActive(false);
        }
    }

    void Spawn(int i, float age)
    {
        // The vertical factor runs from -0.1 to 1.1, so most pieces go up: at speed 500 that is
        // -50 to 550, against -500 to 500 sideways.
        var angle = _random.Range(0f, MathF.Tau);
        var speed = _random.Range(SpeedRange.X, SpeedRange.Y);
        var start = Area == Vector2.Zero ? Vector2.Zero : new Vector2(_random.Range(-Area.X, Area.X), _random.Range(-Area.Y, Area.Y)) * 0.5f;
        _pieces[i] = new Piece
        {
            Position = start,
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle) * 0.6f + 0.5f) * speed,
            Age = age,
            Life = _random.Range(LifeRange.X, LifeRange.Y),
            Spin = _random.Range(-540f, 540f),
        };
    }

    protected override void Update()
    {
        if (_images.Length == 0) return;
        var dt = GameTime.DeltaTime;
        for (var i = 0; i < _pieces.Length; i++)
        {
            // By reference, so that the changes land in the array and not in a copy of the struct.
            ref var p = ref _pieces[i];
            p.Age += dt;
            var image = _images[i];
            if (p.Age < 0 || p.Age >= p.Life)
            {
                if (p.Age >= p.Life && _playing && _emitLeft > 0) Spawn(i, 0);
                else if (p.Age >= p.Life) image.Node.SetActive(false);
                continue;
            }
            p.Velocity.Y += Gravity * dt;
            p.Position += p.Velocity * dt;
            image.Node.SetActive(true);
            image.Rect.AnchoredPosition = p.Position;
            image.Transform.LocalEulerAngles = new Vector3(0, 0, p.Spin * p.Age);
            var c = Colours[i % Colours.Length];
            // Fades over the last 40% of life: with a life of 1 s, a piece aged 0.8 s has 0.2 /
            // 0.4 = half its opacity.
            image.Color = new Color(c.R, c.G, c.B, c.A * Math.Clamp((p.Life - p.Age) / (p.Life * 0.4f), 0, 1));
        }
    }
}
