/*
 * Simulates and draws short-lived particles from one recipe. Begin sets the clock and books the
 * burst; from then on each late update moves and ages the particles, drops those past their
 * lifetime and lets Emit add new ones, in that order. Draw only reads the list and works out size,
 * colour and place from each particle's age. Play and Stop act on the systems below as well, and
 * Stop leaves particles in flight to live out their time.
 */
using System.Runtime.InteropServices;
using Vadu.Engine.World.Drawing;

namespace Vadu.Engine.World;

/// <summary>Throws the particles of an effect. An effect of several kinds is a system with others below it.</summary>
public class ParticleSystem(ParticleEffect effect, string? name = null) : Visual(name)
{
    // Its own source, so that an effect more or less never changes what the rules draw.
    private static readonly ProcessLocal<Random> Chance = new(() => new Random(App.Current.Options.Seed));

    private readonly List<Particle> _particles = [];
    /// <summary>
    /// Seconds since the start, negative while the delay runs.
    /// </summary>
    private float _age;
    /// <summary>
    /// Particles due but not yet thrown; the fraction carries over to the next step.
    /// </summary>
    private float _owed;

    /// <summary>Whether it plays each time it becomes live.</summary>
    public bool PlaysOnEnable { get; init; } = true;

    public bool IsEmitting { get; private set; }

    public bool IsPlaying => IsEmitting || Count > 0;

    public int Count => _particles.Count;

    /// <summary>Starts this system and those below it from the beginning. Particles in flight fly on.</summary>
    public void Play() => GetAllBelow<ParticleSystem>().ForEach(system => system.Begin());

    /// <summary>Lets this system and those below it die out.</summary>
    public void Stop() => GetAllBelow<ParticleSystem>().ForEach(system => system.IsEmitting = false);

    internal override void Draw(WorldFrame frame)
    {
        var isSolid = effect.Shape.Bounds.Size.Y > 0;
        var material = effect.IsAdditive ? Material.Light : isSolid ? Material.Lit : Material.Unlit;
        var world = WorldMatrix;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var life = particle.Age / particle.Lifetime;
            var (from, to, between) = Keys(effect.SizeOverLife, life);
            var size = Matrix4x4.CreateScale(particle.Size * float.Lerp(from, to, between) * world.X.Length());
            var (early, late, share) = Keys(effect.ColorOverLife, life);
            var color = particle.Color * Color.Lerp(early, late, share) * Tint;

            // A particle that trails behind keeps the origin of its birth, but its offset from
            // there is turned and scaled with the system in either case.
            var origin = effect.MovesWithSystem ? world.Translation : particle.Origin;
            var position = origin + Vector3.TransformNormal(particle.Position, world);
            var turn = particle.Turn + particle.Spin * particle.Age;
            // A flat shape turns only about its own upright axis and so stays in its plane; a
            // solid one also pitches, by 0.7 of that turn.
            var shape = size * Matrix4x4.CreateFromYawPitchRoll(turn, isSolid ? turn * 0.7f : 0, 0);
            var facesCamera = !isSolid && !effect.LiesFlat;
            var placing = facesCamera ? frame.Billboard(position) : Matrix4x4.CreateTranslation(position);
            if (isSolid)
                frame.Add(new Body(effect.Shape, material, shape * placing, color, CastsShadow: false));
            else
                frame.AddVeil(effect.Shape, material, shape * placing, color);
        }
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        _particles.Clear();
    }

    protected override void OnLateUpdate()
    {
        var seconds = Time.Delta;
        var kept = 1 - Maths.Damping(effect.Drag, seconds);
        // Writes through the reference into the list itself, which must not grow or shrink until
        // the loop is over.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            particle.Velocity = particle.Velocity * kept + effect.Force * seconds;
            particle.Position += particle.Velocity * seconds;
        }

        // Dropping these here keeps life below 1 in Draw, as Keys needs. New particles come
        // afterwards and start at age 0.
        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsEmitting)
            Emit(seconds);
    }

    /// <summary>
    /// Finds the keys on either side of a moment in life, and how far it lies between them. With
    /// three keys, life 0.75 gives place 1.5: the second and third key, half each. A single key is
    /// returned twice.
    /// </summary>
    private static (T From, T To, float Share) Keys<T>(T[] keys, float life)
    {
        var place = life * (keys.Length - 1);
        var index = (int)place;
        return (keys[index], keys[Math.Min(index + 1, keys.Length - 1)], place - index);
    }

    private static float Draw(Spread spread) => float.Lerp(spread.Min, spread.Max, Chance.Value.NextSingle());

    private void Begin() => (IsEmitting, _age, _owed) = (true, -effect.Delay, effect.Burst);

    private void Emit(float seconds)
    {
        _age += seconds;
        if (_age < 0)
            return;

        // After a long gap, no more are due than could be alive.
        _owed += effect.Rate * MathF.Min(seconds, effect.Lifetime.Max);
        // At a rate of 10 and steps of 0.04 seconds, each step adds 0.4: the third reaches 1.2,
        // throws one and leaves 0.2.
        for (; _owed >= 1; _owed--)
            _particles.Add(Spawn());
        // Without a rate, emission ends in the step that throws the burst.
        IsEmitting = effect.Rate > 0 && _age < effect.Duration;
    }

    private Particle Spawn()
    {
        var (east, north) = MathF.SinCos(Draw((0, MathF.Tau)));
        // The angle is measured from upright: at 0 degrees all speed goes up, at 90 all of it
        // outwards.
        var (outwards, upwards) = MathF.SinCos(float.DegreesToRadians(Draw(effect.Angle)));
        var heading = new Vector3(east, 0, north);
        Spread side = (-0.5f, 0.5f);
        return new Particle
        {
            Origin = WorldPosition,
            Position = heading * Draw(effect.Radius) + effect.Area * new Vector3(Draw(side), Draw(side), Draw(side)),
            Velocity = (heading * outwards + Vector3.UnitY * upwards) * Draw(effect.Speed),
            Lifetime = MathF.Max(Draw(effect.Lifetime), 0.001f),
            Size = Draw(effect.Size),
            Turn = effect.Spin == default ? 0 : Draw((0, MathF.Tau)),
            Spin = float.DegreesToRadians(Draw(effect.Spin)),
            Color = effect.Colors[Chance.Value.Next(effect.Colors.Length)],
        };
    }

    /// <summary>
    /// Position and Velocity are in the system's space, counted from Origin, which is a world
    /// position.
    /// </summary>
    private record struct Particle(
        Vector3 Origin, Vector3 Position, Vector3 Velocity, float Age, float Lifetime,
        float Size, float Turn, float Spin, Color Color);
}
