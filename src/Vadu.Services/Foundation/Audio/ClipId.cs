namespace Vadu.Services.Foundation.Audio;

/// <summary>The name of a sound. A plain string will do wherever one is asked for.</summary>
public readonly record struct ClipId(string? Id)
{
    public static implicit operator ClipId(string? id) => new(id);

    public bool IsValid() => !string.IsNullOrEmpty(Id);

    public override string ToString() => Id ?? "";
}
