/*
 * Finds by reflection which fields of a type are stored and under what names, and keeps the answer
 * for each type. RecordWriter walks Members in order while RecordReader looks names up with Find,
 * so both sides agree on one layout. Building a shape first asks for the base type's shape and
 * copies its list, so adding fields here leaves the parent's shape unchanged.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vadu.Engine.Serialization;

/// <summary>The stored fields of one type, those of its bases first.</summary>
internal sealed class RecordShape
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, RecordShape> Known = new();

    private readonly Type _type;
    private readonly bool _hasDefaultConstructor;
    private readonly Dictionary<string, Member> _byName = [];

    private RecordShape(Type type)
    {
        _type = type;
        _hasDefaultConstructor = type.GetConstructor(Instance, Type.EmptyTypes) is not null;
        Members = type.BaseType is { } parent ? [.. Of(parent).Members] : [];

        var fields = type.GetFields(Instance | BindingFlags.DeclaredOnly);
        // GetFields promises no order; sorting by token keeps the written order steady.
        Array.Sort(fields, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
        foreach (var field in fields)
        {
            var marked = field.IsDefined(field.IsPublic ? typeof(NotStoredAttribute) : typeof(StoredAttribute));
            // Public fields are in unless marked, others out unless marked: public and unmarked is
            // true != false, so stored; private and unmarked is false != false, so skipped.
            if (field.IsPublic != marked)
                Members.Add(new Member(field));
        }

        // When a derived field shares a base field's name, the later one wins, so Find gives the
        // derived field.
        foreach (var member in Members)
            _byName[member.Name] = member;
    }

    public List<Member> Members { get; }

    public static RecordShape Of(Type type) => Known.GetOrAdd(type, static t => new RecordShape(t));

    public Member? Find(string name) => _byName.GetValueOrDefault(name);

    /// <summary>
    /// Without a parameterless constructor the object starts zeroed, and no constructor or field
    /// initialiser runs.
    /// </summary>
    public object? Create() =>
        _type.IsAbstract ? null
        : _hasDefaultConstructor ? Activator.CreateInstance(_type, nonPublic: true)
        : RuntimeHelpers.GetUninitializedObject(_type);

    /// <summary>A field and the name under which it is stored.</summary>
    internal sealed class Member(FieldInfo info)
    {
        private bool? _allowsNull;

        public FieldInfo Field => info;

        public string Name { get; } = NameOf(info);

        public bool AllowsNull =>
            _allowsNull ??= new NullabilityInfoContext().Create(info).WriteState is NullabilityState.Nullable;

        private static string NameOf(FieldInfo field)
        {
            // An auto-property's backing field is named like <Health>k__BackingField; the part
            // between the brackets, Health, is stored.
            var name = field.Name[0] == '<' ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
            var owner = field.DeclaringType;
            var isComponent = owner == typeof(Color) || owner?.Namespace == typeof(Vector2).Namespace;
            return isComponent ? name.ToLowerInvariant() : name;
        }
    }
}
