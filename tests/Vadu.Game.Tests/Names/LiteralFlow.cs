using System.Reflection;

namespace Vadu.Game.Tests.Names;

/// <summary>
/// Follows the string literals of compiled code through parameters, fields and results, so that a test can ask which
/// of them end up as a term or an address. It loses sight of a string that is joined or kept in a collection.
/// </summary>
internal sealed class LiteralFlow
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly
        | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private readonly Dictionary<Place, HashSet<object>> _sources = [];

    public LiteralFlow(params Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            foreach (var method in type.GetMembers(Declared).OfType<MethodBase>())
                new MethodWalk(method, this).Run();
        }
    }

    public HashSet<Literal> Literals { get; } = [];

    /// <summary>What reaches the first parameter of any public method of that name.</summary>
    public IEnumerable<Literal> Reaching(Type type, string method)
    {
        var open = new Stack<object>(type.GetMember(method).Select(member => Place.Of(member, 0)));
        HashSet<object> seen = [];
        while (open.TryPop(out var source))
        {
            if (seen.Add(source) && source is Place place && _sources.TryGetValue(place, out var earlier))
                earlier.ToList().ForEach(open.Push);
        }

        return seen.OfType<Literal>().Where(literal => literal.Text.Length > 0);
    }

    public void Connect(IEnumerable<object> sources, Place place)
    {
        if (!_sources.TryGetValue(place, out var known))
            _sources[place] = known = [];
        known.UnionWith(sources);
    }

    /// <summary>A string, and the type in whose code it stands.</summary>
    public sealed record Literal(string Text, Type Owner)
    {
        public override string ToString() => $"\"{Text}\" in {Owner.FullName}";
    }

    /// <summary>A field, or a method's parameter or result. An override shares those of what it overrides.</summary>
    public sealed record Place(Module Module, int Token, int? Parameter)
    {
        public static Place Of(MemberInfo member, int? parameter = null)
        {
            // Not so with ToString, which would join everything to everything.
            var original = member is MethodInfo { IsVirtual: true, Name: not nameof(ToString) } method
                ? method.GetBaseDefinition()
                : member;
            return new Place(original.Module, original.MetadataToken, parameter);
        }
    }
}
