namespace Vadu.Services.DevTools.Editors;

/// <summary>Shows the text of a value whose type has no editor of its own. It never takes input.</summary>
public sealed class UnknownSerialization : StringSerialization
{
    public UnknownSerialization(IEditedValue target)
        : base(target) => MakeReadOnly();

    /// <summary>Keeps the usual colours: the text is not greyed as if the member were locked.</summary>
    public override void MakeReadOnly() => Interactable = false;
}
