using Vadu.Game.Core.Configuration;
using Vadu.Game.Exploration.Lander;
using Vadu.Tools.Balance.Colony;

namespace Vadu.Tools.Balance.Exploration;

/// <summary>The lander's missions: a hand-paced opening, then one for every phase or two.</summary>
internal static class LanderTable
{
    private const double CashShare = .6;

    /// <summary>The phase from which each mission after the opening may be flown.</summary>
    private static readonly int[] Phases = [2, 3, 4, 5, 6, 7, .. Enumerable.Range(4, 46).Select(half => half * 2)];

    /// <summary>Each launch leans on another resource.</summary>
    private static readonly double[] Leaning = [1.15, .7, 1, .85];

    public static void Fill(GameConfigService data)
    {
        // The caps stay below the first garage's price until the mission that opens the map; the drone pad and the
        // foundry wait for their phases too. The opening's last cap stands well over its launch: the next launch asks
        // more than the first stores hold, and a player who reads and looks around, through the rover tutorial, takes
        // twenty minutes or more to gather it.
        List<LanderMissionInfoData> missions =
        [
            Opening(cashCap: 450, pay: 16, seconds: 30, price: 50, energy: 30, food: 20, water: 0, oxygen: 0),
            Opening(cashCap: 700, pay: 22, seconds: 45, price: 150, energy: 60, food: 50, water: 60, oxygen: 50),
            Opening(cashCap: 850, pay: 28, seconds: 75, price: 300, energy: 130, food: 90, water: 120, oxygen: 90),
            Opening(cashCap: 1900, pay: 30, seconds: 120, price: 600, energy: 160, food: 150, water: 130, oxygen: 150),
        ];

        var earnedIn = 1;
        foreach (var phase in Phases)
        {
            var people = data.GetConfig<BasicInfo>().initialAstronauts + missions.Sum(row => row.numAstronauts);
            missions.Add(Mission(missions.Count, earnedIn, phase, people));
            earnedIn = phase;
        }

        foreach (var (id, mission) in missions.Index())
        {
            mission.id = id;
            mission.maxTradeOffers = id switch { 0 => 0, < 6 => 1, < 20 => 2, _ => 3 };
            mission.secondsToOffer = id < 6 ? 100 : 180;

            // A launch never lowers the income: the hand-paced opening and the curves meet at its end.
            if (id > 0)
                mission.cashProduction = Math.Max(mission.cashProduction, missions[id - 1].cashProduction);
        }

        data.GetConfig<LanderMissionInfo>().landerMissions = missions;
    }

    private static LanderMissionInfoData Opening(
        int cashCap, int pay, int seconds, int price, int energy, int food, int water, int oxygen) => new()
        {
            numAstronauts = 2,
            missionSecondsDuration = seconds,
            cash = price,
            energy = energy,
            oxygen = oxygen,
            food = food,
            water = water,
            cashCap = cashCap,
            cashProduction = pay,
        };

    /// <param name="earnedIn">The phase of the mission before, whose reward is this row's cap and income.</param>
    private static LanderMissionInfoData Mission(int id, int earnedIn, int phase, int people)
    {
        int Supply(int resource) => Round.Amount(Curves.Supplies[phase] * Leaning[(id + resource) % Leaning.Length]);

        var earned = Curves.Cash[earnedIn];
        var cap = earned * Curves.CashHeadroom[earnedIn];
        var cyclesToFill = Curves.MinutesToFillCash[earnedIn] * Curves.Minute / BasicsTable.UsualCycleSeconds;
        return new LanderMissionInfoData
        {
            numAstronauts = Round.Whole(Curves.Population[phase] - people),
            missionSecondsDuration = Round.Seconds(Curves.FlightSeconds[phase]),
            cash = Round.Amount(earned * CashShare),
            energy = Supply(0),
            oxygen = Supply(1),
            food = Supply(2),
            water = Supply(3),
            terraformPhaseNeeded = phase - 1,
            cashCap = cap < 100_000 ? Round.Amount(cap) : Round.Whole(cap / 10_000) * 10_000,
            cashProduction = Round.Whole(earned / cyclesToFill),
        };
    }
}
