using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;

namespace Vadu.Game.Colony.People;

/// <summary>The table of colonist types. Its first row stands for "no type yet".</summary>
public sealed class PersonsConfig : AConfig
{
    public List<PersonConfig> Persons = [];

    public override string Name => "PersonsConfig";

    public PersonConfig? GetById(int id) => Persons.Find(id, static row => row.Id);
}
