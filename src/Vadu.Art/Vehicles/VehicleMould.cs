using Vadu.Art.Modelling;
using Vadu.Engine.World;

namespace Vadu.Art.Vehicles;

/// <summary>The meshes of one kind of vehicle, which all its copies share.</summary>
internal sealed class VehicleMould(Chassis chassis)
{
    public Chassis Chassis => chassis;

    public Mesh Body { get; } = Kit.Group(chassis.Body).ToMesh();

    public Mesh[] Spinners { get; } =
        Array.ConvertAll(chassis.Spinners, spinner => spinner.Shape.ToMesh(keepUndersides: true));

    public Mesh Upgrade(int track, int level) =>
        Meshes.Of(static part => part.Track(part.Level), (Track: chassis.Tracks[track], Level: level));
}
