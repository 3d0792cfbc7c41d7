using System.Numerics;
using Engine.Geometry;
using Engine.Randomness;
using Engine.UI.Sprites;

namespace Engine.UI.Widgets;

/// <summary>
/// Particles drawn as small spinning sprites: a burst at the start and a steady emission for <see cref="Duration"/>
/// seconds (or for ever when <see cref="Looping"/>), each particle flying from a point of the node's rectangle with
/// its own speed, direction, spin, size, colour and life, pulled by <see cref="Gravity"/> and fading out over the last
/// part of its life. <see cref="Play"/> and <see cref="Stop"/> act on the particle systems below as well;
/// stopping leaves what was emitted to finish its life unless it is cleared. Steps in game time; the draws of one
/// seed are the same on every run.
/// </summary>
public sealed class ParticleSystem : Graphic
{
    private readonly List<Particle> _particles = [];
    private IRandom _random = new SeededRandom(1);
    private int _seed = 1;
    private bool _isEmitting;
    private float _emitted;
    private float _time;

    public ParticleSystem() => RaycastTarget = false;

    /// <summary>The picture of each particle; none draws plain quads.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Particles emitted at once when the system starts.</summary>
    public int Burst { get; set; }

    /// <summary>Particles emitted per second while it emits.</summary>
    public float RatePerSecond { get; set; } = 20;

    /// <summary>Seconds it emits after the start; with <see cref="Looping"/> it emits until stopped.</summary>
    public float Duration { get; set; } = 2;

    public bool Looping { get; set; }

    /// <summary>Seconds a particle lives, drawn between the two values.</summary>
    public Vector2 Lifetime { get; set; } = new(1.5f, 3f);

    /// <summary>Units per second at emission, drawn between the two values.</summary>
    public Vector2 Speed { get; set; } = new(100, 300);

    /// <summary>The direction of emission in degrees (0 right, 90 up), drawn between the two values.</summary>
    public Vector2 Angle { get; set; } = new(60, 120);

    /// <summary>The edge length of a particle in units, drawn between the two values.</summary>
    public Vector2 Size { get; set; } = new(8, 16);

    /// <summary>Degrees per second a particle turns, drawn between minus and plus this value.</summary>
    public float Spin { get; set; } = 360;

    /// <summary>Acceleration in units per second squared (y grows upwards).</summary>
    public Vector2 Gravity { get; set; } = new(0, -400);

    /// <summary>The last part of a particle's life over which it fades out (0 to 1).</summary>
    public float FadeOut { get; set; } = 0.3f;

    /// <summary>The colours particles take, one drawn per particle; empty takes <see cref="Graphic.Color"/>.</summary>
    public IReadOnlyList<Color> Colors { get; set; } = [];

    /// <summary>Restarts the draws from this seed at the next play.</summary>
    public int Seed
    {
        get => _seed;
        set => _seed = value;
    }

    /// <summary>Whether new particles are still being emitted.</summary>
    public bool IsEmitting => _isEmitting;

    /// <summary>Emitting, or particles still alive.</summary>
    public bool IsPlaying => _isEmitting || _particles.Count > 0;

    public int ParticleCount => _particles.Count;

    /// <summary>Starts emitting from the beginning (the burst, then the rate), here and, with <paramref name="withChildren"/>, below.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var system in Systems(withChildren))
        {
            system.Begin();
        }
    }

    /// <summary>Stops emitting here and, with <paramref name="withChildren"/>, below; <paramref name="clear"/> also removes the particles alive.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var system in Systems(withChildren))
        {
            system._isEmitting = false;
            if (clear && system._particles.Count > 0)
            {
                system._particles.Clear();
                system.MarkDrawDirty();
            }
        }
    }

    /// <summary>Moves the system on by <paramref name="seconds"/>: emission, motion, ageing.</summary>
    public void Step(float seconds)
    {
        if (seconds <= 0 || !IsPlaying)
        {
            return;
        }

        if (_isEmitting)
        {
            _time += seconds;
            _emitted += RatePerSecond * seconds;
            for (; _emitted >= 1; _emitted--)
            {
                Emit();
            }

            if (!Looping && _time >= Duration)
            {
                _isEmitting = false;
            }
        }

        for (var i = _particles.Count - 1; i >= 0; i--)
        {
            var p = _particles[i];
            p.Age += seconds;
            if (p.Age >= p.Life)
            {
                _particles.RemoveAt(i);
                continue;
            }

            p.Velocity += Gravity * seconds;
            p.Position += p.Velocity * seconds;
            p.Rotation += p.Spin * seconds;
            _particles[i] = p;
        }

        MarkDrawDirty();
    }

    protected internal override void Update() => Step(Node.World?.UnscaledDeltaTime ?? 0);

    protected internal override void Populate(DrawContext ctx)
    {
        var uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        var texture = Sprite?.Texture;
        foreach (var p in _particles)
        {
            var left = 1 - p.Age / p.Life;
            var alpha = FadeOut > 0 && left < FadeOut ? left / FadeOut : 1;
            var color = p.Color with { A = p.Color.A * alpha };
            var half = p.Size / 2;
            var (sin, cos) = MathF.SinCos(p.Rotation * MathF.PI / 180);
            var right = new Vector2(cos, sin) * half;
            var up = new Vector2(-sin, cos) * half;
            var centre = ctx.NodeRect.Center + p.Position;
            Vector2 bl = centre - right - up, tl = centre - right + up, tr = centre + right + up, br = centre + right - up;
            var uvBl = new Vector2(uv.X, uv.YMax);
            var uvTl = new Vector2(uv.X, uv.Y);
            var uvTr = new Vector2(uv.XMax, uv.Y);
            var uvBr = new Vector2(uv.XMax, uv.YMax);
            ctx.AddTriangle(bl, tl, tr, uvBl, uvTl, uvTr, color, texture, Grey);
            ctx.AddTriangle(bl, tr, br, uvBl, uvTr, uvBr, color, texture, Grey);
        }
    }

    private IEnumerable<ParticleSystem> Systems(bool withChildren) =>
        withChildren ? Node.GetComponentsInChildren<ParticleSystem>(includeInactive: true) : [this];

    private void Begin()
    {
        _random = new SeededRandom(_seed);
        _isEmitting = true;
        _time = 0;
        _emitted = 0;
        for (var i = 0; i < Burst; i++)
        {
            Emit();
        }

        MarkDrawDirty();
    }

    private void Emit()
    {
        var rect = Transform.Rect;
        var angle = Draw(Angle) * MathF.PI / 180;
        var speed = Draw(Speed);
        _particles.Add(new Particle
        {
            Position = new Vector2(_random.Range(-rect.Width / 2, rect.Width / 2), _random.Range(-rect.Height / 2, rect.Height / 2)),
            Velocity = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
            Rotation = _random.Range(0f, 360f),
            Spin = _random.Range(-Spin, Spin),
            Size = Draw(Size),
            Life = MathF.Max(0.01f, Draw(Lifetime)),
            Color = Colors.Count > 0 ? Colors[_random.Range(0, Colors.Count)] * Color : Color,
        });
    }

    private float Draw(Vector2 range) => _random.Range(MathF.Min(range.X, range.Y), MathF.Max(range.X, range.Y));

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Rotation;
        public float Spin;
        public float Size;
        public float Age;
        public float Life;
        public Color Color;
    }
}
