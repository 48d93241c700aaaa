using Vadu.Engine.Routines;
using Vadu.Engine.Scenes;
using Vadu.Engine.World;
using Vadu.Services.Foundation;
using Vadu.Services.Foundation.Scheduling;

namespace Vadu.Game.ColonyScreens.Buildings;

/// <summary>A material, and the id of the swap that it belongs to.</summary>
public readonly record struct MaterialSwapperInfo(Material? material, string id);

/// <summary>Shows meshes in a pulsing overlay for a while, and gives them their own materials back.</summary>
public sealed class MaterialSwapper : IDisposable
{
    /// <summary>The id of the construction and wrong-place looks, which any other swap ends.</summary>
    public const string NoId = "none";

    private readonly Dictionary<MeshNode, MaterialSwapperInfo> _backups = [];
    private readonly IRoutineRunner _routines = ServiceLocator.Require<IRoutineRunner>();
    private bool _isPulsing;

    /// <summary>Swaps the active meshes at and below the root, except those that are swapped already.</summary>
    public void Apply(MaterialSwapperInfo overlay, Node root)
    {
        RestoreById(NoId);
        foreach (var mesh in root.GetAllBelow<MeshNode>())
        {
            if (_backups.TryAdd(mesh, overlay with { material = mesh.Material }))
                mesh.Material = overlay.material;
        }

        if (!_isPulsing)
            _routines.StartRoutine(this, Pulse());
    }

    public void RestoreById(string id)
    {
        foreach (var (mesh, backup) in _backups)
        {
            if (!backup.id.Equals(id, StringComparison.OrdinalIgnoreCase))
                continue;

            mesh.Material = backup.material;
            _backups.Remove(mesh);
        }
    }

    public void Restore()
    {
        foreach (var (mesh, backup) in _backups)
            mesh.Material = backup.material;
        _backups.Clear();
    }

    public void Dispose()
    {
        _routines.StopAllRoutines(this);
        _isPulsing = false;
    }

    private IEnumerator<Wait> Pulse()
    {
        while (_isPulsing = _backups.Count > 0)
        {
            var alpha = (float)Math.Min(0.8, Math.Sin(3 * Time.Elapsed) / 2.3 + 0.9);
            foreach (var mesh in _backups.Keys)
                mesh.Material?.Color = mesh.Material.Color.WithAlpha(alpha);
            yield return Wait.Frame;
        }
    }
}
