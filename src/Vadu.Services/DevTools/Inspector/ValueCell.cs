/*
 * Ties a field or property to its editor. The cell is itself the edited value, so the editor reads
 * and writes the member through Value, with no copy kept here.
 */
using Vadu.Services.DevTools.Editors;
using Vadu.Services.DevTools.Exposure;

namespace Vadu.Services.DevTools.Inspector;

/// <summary>The row of a field or a property.</summary>
public sealed class ValueCell : InGameEditorCell, IEditedValue
{
    private readonly ExposedValueRepresentation _value;

    public ValueCell(MemberPage page, ExposedMember member, ExposedValueRepresentation value, bool isInFavoriteView)
        : base(page, member, isInFavoriteView)
    {
        // Must be set before the editor is made, because the editor receives this cell and Options
        // and Value both need the field.
        _value = value;
        Editor = TypeSerialization.For(value.ValueType, this);
        if (value.Options.ReadOnly || !value.CanWrite)
            Editor.MakeReadOnly();
        AddHeadLine(Name, Editor);
    }

    public TypeSerialization Editor { get; }

    public ParentEditableExposeAttribute? Options => _value.Options;

    public object? Value
    {
        get => _value.Read(Member.Instance);
        set
        {
            // Written before the refresh, which reads the member again. An editor that set Value
            // from UpdateVisualValue would come back here without end.
            _value.Write(Member.Instance, value);
            Page.RefreshRows();
        }
    }

    public override void Refresh()
    {
        base.Refresh();
        Editor.UpdateVisualValue();
    }
}
