/*
 * Holds the list of colonists and keeps each one's type id and looked-up type in step through
 * SetType. LoadData fills an empty record with the starting crew, then looks the types up again.
 * AddNewPerson saves at once, whereas ResetData leaves saving to its caller.
 */
using Vadu.Game.Core;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;

namespace Vadu.Game.Colony.People;

/// <summary>The save record of the colonists. Nobody ever leaves.</summary>
public sealed class PeopleProgression(GameConfigService gameConfigService) : APlayerProgression
{
    public List<PersonProgression> people = [];

    private readonly BasicInfo _basicInfo = gameConfigService.GetConfig<BasicInfo>();
    private readonly PersonsConfig _types = gameConfigService.GetConfig<PersonsConfig>();

    public override string SaveName => "PeopleProgression";

    public override void LoadData(string data)
    {
        base.LoadData(data);
        if (people.Count == 0)
        {
            ResetData();
            Save();
        }

        // The config is not stored, so it has to be found again from the stored id after loading.
        foreach (var person in people)
            SetType(person, person.configId);
    }

    public override void ResetData()
    {
        people = [];
        for (var id = 0; id < _basicInfo.initialAstronauts; id++)
        {
            people.Add(new PersonProgression { instanceId = id });
            // Ids count up from 0 in a fresh list, so the id is also the index.
            SetType(people[id], Rng.Range(0, _types.Persons.Count));
        }
    }

    public void AddNewPerson(PersonProgression newPerson)
    {
        people.Add(newPerson);
        SetType(newPerson, newPerson.configId);
        Save();
    }

    public int GetPeopleCount() => people.Count;

    public PersonProgression? GetById(int id) => people.Find(id, static person => person.instanceId);

    /// <summary>
    /// Change a type through here, or config would no longer match configId. It is null when no row
    /// has the id.
    /// </summary>
    internal void SetType(PersonProgression person, int configId) =>
        (person.configId, person.config) = (configId, _types.GetById(configId));
}
