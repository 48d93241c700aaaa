/*
 * Works on the PeopleProgression record, which holds the colonists and saves itself on each
 * addition. Initialize draws types for those whose configId is not positive, while AddAstronauts
 * adds newcomers one by one and compares the purchasable buildings before and after.
 */
using Vadu.Game.Colony.Buildings;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Saving;
using Vadu.Services.Foundation.Events;

namespace Vadu.Game.Colony.People;

/// <summary>Adds colonists, gives them their types and counts them.</summary>
public sealed class PeopleManager(
    GameConfigService config, GameProgressionService progression, BuildingsManager buildings, EventDispatcher events)
    : IDisposable
{
    private readonly PersonsConfig _types = config.GetConfig<PersonsConfig>();
    private readonly PeopleProgression _record = progression.GetProgression<PeopleProgression>();

    /// <summary>
    /// The first row is no real type, so a draw needs at least one more.
    /// </summary>
    private bool HasTypes => _types.Persons.Count >= 2;

    /// <summary>Gives a type to every colonist who has none.</summary>
    public void Initialize()
    {
        if (!HasTypes)
            return;

        foreach (var person in _record.people.Where(person => person.configId <= 0))
            _record.SetType(person, DrawType());
        _record.Save();
    }

    public int GetPeopleAmount() => _record.GetPeopleCount();

    public int GetActivePeopleAmount() => GetPeopleAmount();

    /// <summary>Adds colonists, and announces the buildings that could not be bought before they came.</summary>
    public void AddAstronauts(int numAstronauts)
    {
        var before = buildings.GetAvailableBuildingsToPurchase();
        for (var i = 0; i < numAstronauts; i++)
            CreateNewAstronaut();

        foreach (var kind in buildings.GetAvailableBuildingsToPurchase().Except(before))
            events.Raise(new BuildingUnlockedEvent(kind.buildingNameId));
    }

    /// <summary>
    /// The head count is read before the addition, so it is the next id: after colonists 0 to 4
    /// comes 5.
    /// </summary>
    public void CreateNewAstronaut() =>
        _record.AddNewPerson(new PersonProgression { instanceId = GetPeopleAmount(), configId = DrawType() });

    public void Dispose()
    {
    }

    /// <summary>
    /// The draw starts at index 1 to skip the first row. Without types it gives 0, which Initialize
    /// later treats as untyped.
    /// </summary>
    private int DrawType() => HasTypes ? _types.Persons[Rng.Range(1, _types.Persons.Count)].Id : 0;
}
