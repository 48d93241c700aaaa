using Vadu.Art.Modelling;
using Vadu.Engine.Loading;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;

namespace Vadu.Art.Colonists;

/// <summary>A colonist's figure. It stands on its origin and faces +z.</summary>
public sealed class ColonistModel : Node
{
    /// <summary>To the top of the helmet.</summary>
    public const float Height = 13.5f * Stature;

    // Larger than life, to be told from the props around them.
    private const float Stature = 1.25f;
    private const float HipHeight = 3.4f;

    private readonly MeshNode _torso;
    private readonly MeshNode _head;
    private readonly (MeshNode Left, MeshNode Right) _arms;
    private readonly (MeshNode Left, MeshNode Right) _legs;

    public ColonistModel(Color suit)
    {
        var figure = Add(new Node { Scale = new Vector3(Stature) });

        // A spot on the floor stands in for the shadow, which would have to be cast anew in every frame.
        figure.Add(Place(Meshes.Of(ColonistParts.Shadow), 0, 0.3f));
        _torso = figure.Add(Part(ColonistParts.Torso, 0, HipHeight));
        _head = _torso.Add(Part(ColonistParts.Helmet, 0, 3.8f));
        _arms = Pair(ColonistParts.Arm, 2.4f, 3.4f);
        _legs = Pair(ColonistParts.Leg, 1.15f, 0);
        Animations = Attach(new PersonAnimationController(this));
        Strike(Pose.Of(EPersonAnimation.IDLE, 0));

        MeshNode Part(Func<Color, Shape> recipe, float x, float y) => Place(Meshes.Of(recipe, suit), x, y);

        (MeshNode, MeshNode) Pair(Func<Color, Shape> recipe, float x, float y) =>
            (_torso.Add(Part(recipe, -x, y)), _torso.Add(Part(recipe, x, y)));
    }

    /// <summary>By colonist type.</summary>
    public static IReadOnlyList<Color> Suits { get; } =
        [Palette.Hull, Palette.Orange, Palette.Water, Palette.Food, Palette.Happiness, Palette.Cash, Palette.Gems];

    public PersonAnimationController Animations { get; }

    /// <summary>Makes the meshes of every type ahead of their first use. It may run on any thread.</summary>
    public static void Prepare()
    {
        Meshes.Of(ColonistParts.Shadow);
        foreach (var suit in Suits)
        {
            foreach (var recipe in (ReadOnlySpan<Func<Color, Shape>>)
                [ColonistParts.Torso, ColonistParts.Helmet, ColonistParts.Arm, ColonistParts.Leg])
                Meshes.Of(recipe, suit);
        }
    }

    /// <summary>Registers a figure and its picture for each type, from "Colonist0" on.</summary>
    public static void Register()
    {
        foreach (var (type, suit) in Suits.Index())
        {
            Assets.RegisterTemplate($"Colonist{type}", () => new ColonistModel(suit));
            Assets.Register($"Colonist{type}", () => ModelPictures.Of(
                () => new ColonistModel(suit), facing: Quaternion.CreateFromYawPitchRoll(3.5f, 0.2f, 0)));
        }
    }

    internal void Strike(Pose pose)
    {
        _torso.Position = new Vector3(0, HipHeight + pose.Lift, 0);
        _torso.Angles = new Vector3(pose.Lean.X, 0, pose.Lean.Y);
        _head.Angles = new Vector3(pose.Head, 0);
        _arms.Left.Angles = new Vector3(-pose.Arms.X, 0, -pose.Spread);
        _arms.Right.Angles = new Vector3(-pose.Arms.Y, 0, pose.Spread);
        _legs.Left.Angles = new Vector3(-pose.Legs.X, 0, 0);
        _legs.Right.Angles = new Vector3(-pose.Legs.Y, 0, 0);
    }

    private static MeshNode Place(Mesh mesh, float x, float y) =>
        new(mesh) { Position = new(x, y, 0), CastsShadow = false, IsRestless = true };
}
