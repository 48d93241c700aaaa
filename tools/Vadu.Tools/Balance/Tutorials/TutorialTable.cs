/*
 * Writes four tutorials into the game's tutorial configuration as ordered chains of steps. Fill
 * hands each one its own Script over a single shared table, so step numbers restart at 0 for every
 * tutorial, while the dialog, pointer and other records they refer to keep counting through the
 * shared lists. Each chained call appends its rows at once, which makes the order of the calls the
 * order of the steps. The last three tutorials also receive the price of the building they teach.
 */
using Vadu.Game.Colony.Definitions;
using Vadu.Game.Core.Configuration;
using Vadu.Game.Core.Wallet;
using Vadu.Game.Tutorials;
using Vadu.Game.Tutorials.Dialogs;
using Vadu.Game.Tutorials.Steps;
using static Vadu.Game.Tutorials.Steps.EDialogPos;
using static Vadu.Game.Tutorials.Steps.EExpression;
using static Vadu.Tools.Balance.Tutorials.Aim;

namespace Vadu.Tools.Balance.Tutorials;

/// <summary>
/// The four tutorials. Each opens with a line, as it may be started twice, and pays for what it asks. No step may
/// come between starting a timer and pointing at its speed-up, or the timer could end unheard.
/// </summary>
internal static class TutorialTable
{
    /// <summary>
    /// Steps are appended and nothing is cleared, so this should run once per configuration: a
    /// second run would repeat every step number within each tutorial. Prices are read on the way,
    /// so the buildings' rows must be filled in before this is called.
    /// </summary>
    public static void Fill(GameConfigService data)
    {
        var table = data.GetConfig<TutorialConfig>();
        FirstDay(new Script(table, GameTutorialService.INITIAL_TUTORIAL));
        Rover(new Script(table, GameTutorialService.ROVER_TUTORIAL), PriceOf("Vehicle1Hangar"));
        Drone(new Script(table, GameTutorialService.DRONE_TUTORIAL), PriceOf("Drone1Hangar"));
        Crafting(new Script(table, GameTutorialService.CRAFTING_TUTORIAL), PriceOf("CraftingBuilding1"));

        // Asks for the price at duplicate 0, so the gift matches a player's first building of that
        // kind. An id without a row makes First throw, which stops the fill instead of writing a
        // tutorial with a wrong gift.
        int PriceOf(string kind) =>
            data.GetConfig<BuildingsConfig>().buildings.First(row => row.buildingNameId == kind).GetPriceByDuplicate(0);
    }

    /// <summary>
    /// Takes no price, as it gives no cash ahead of its two builds. The one hardcurrency comes
    /// before the upgrade is bought, not after, because the purchase starts the timer and its
    /// speed-up has to be the very next step. Two Looks in a row need only one LetGo, since that is
    /// itself a Look at the reset tag. The AlgaeFarm card overrides the usual angle of 270 with 90,
    /// which puts its arrow on the opposite side from the IceDrill's.
    /// </summary>
    private static void FirstDay(Script script) => script
        .Say(Mara(Happy, "Welcome to *Vadu*, Chief! It's cold, it's dusty, and it's all ours."))
        .Look("building_Terraformer", 120)
        .Say(Sprig(Happy, "I'm Sprig! One day this *Terraformer* will grow me a whole forest. So far I have one leaf."))
        .Look("building_SolarPanel", 120)
        .Ask(Mara(Neutral, "First, let's keep the lights on. Click the bubble to collect *energy*."),
            Button("building_collect_SolarPanel"))
        .Wait(1.2f)
        .LetGo()
        .Ask(Sprig(Worried, "Um. Did anybody pack *water*? We'd better build something."), Tile("hud_build"))
        .Ask(Mara(Neutral, "There's ice under our boots. Pick the *Ice Drill*."), Price("IceDrill"))
        .Ask(Mara(Happy, "That spot looks perfect. *Build* it!"), Button("confirm_building"))
        .Wait(1.2f)
        // The drill stands low and right of the lander once framed: a ring a little tighter than a building's, and
        // Sprig on the left, leave the speech at the bottom clear of it, and the lander's bubble above clear of both.
        .Ask(Sprig(Surprised, "It spins! Can it spin *more*? Click it and see.") with { Side = ESpeakersPos.Left },
            Place("building_IceDrill") with { Radius = 240 })
        .Give(EResourceType.hardcurrency, 1)
        .Ask(Mara(Neutral, "*Upgrades* make a building better. Buy the wider auger."), Button("upgrade_button_0"))
        .Ask(Sprig(Happy, "In a hurry? *Gems* finish any wait. This one's on me."), Button("upgrade_speed_up_0"))
        .Wait(1)
        .Point(Cross("close_building_menu"))
        .Ask(Mara(Sad, "Three people can't green a planet. Let's fetch help with the *lander*."),
            Tile("hud_lander"), Middle)
        .Ask(Sprig(Happy, "Supplies loaded. Three, two, one... *launch!*"), Under("lander_launch"))
        .Wait(5)
        .Explain(TutorialAssets.Needs)
        .Ask(Mara(Worried, "Guests are coming, and nothing here makes *oxygen*. Quick!"), Tile("hud_build"))
        .Ask(Sprig(Happy, "An *Algae Farm*! They're my distant cousins."), Price("AlgaeFarm") with { Angle = 90 })
        .Point(Button("confirm_building"))
        .Wait(1.2f)
        .Ask(Mara(Happy, "Breathe easy, everyone. Now, where's that *lander*?"),
            Tile("hud_lander"), Middle)
        .Ask(Sprig(Surprised, "I can hear them singing! *Clear them to land* when they get here."),
            Under("lander_receive"))
        .Wait(8)
        .Explain(TutorialAssets.Growth)
        .Give(EResourceType.cash, 150)
        .Say(Mara(Happy, "It's yours now, Chief. *Sleep Pods* house more crew, and a *Cantina* keeps them happy."))
        .Say(Sprig(Happy,
            "Everyone uses up a little *happiness* each minute. Build a *Cantina*, then click the *hearts* over it!"));

    /// <summary>
    /// The cash comes before the first request to build, and the VEHICLE tab is pointed at before
    /// the hangar's card, which is in that section. The camera is let go after the crater is picked
    /// and before the rover is chosen. Keep rover_send and rover_speed_up adjacent, as sending
    /// starts the trip's timer. As an example of the numbering, the opening line is step 0, the
    /// gift step 1 and the request to build step 2.
    /// </summary>
    private static void Rover(Script script, int price) => script
        .Say(Sprig(Surprised, "Chief! Something is *glittering* out in the craters. Can we go and look? Please?"))
        .Give(EResourceType.cash, price)
        .Ask(Mara(Happy, "Earth sent the cash for our first *rover*. It needs a garage."), Tile("hud_build"))
        .Point(Tab("VEHICLE"))
        .Point(Price("Vehicle1Hangar"))
        .Point(Button("confirm_building"))
        .Wait(1.5f)
        .Ask(Mara(Neutral, "Time to see what lies past the fence. Open the *map*."),
            Tile("hud_explore"), Middle)
        .Wait(1.5f)
        .Look("pointOfInterest_Crater1", 150)
        .Ask(Sprig(Happy, "There! That *crater*!"), Place("pointOfInterest_Crater1"))
        .LetGo()
        .Point(Beside("rover_selector_0"))
        .Ask(Mara(Neutral, "Trips cost supplies, but this one is free. *Send* it!"), Under("rover_send"))
        .Ask(Sprig(Worried, "I can't bear the suspense. *Hurry* it home!"), Under("rover_speed_up"))
        .Ask(Mara(Surprised, "It's back, and it's rattling. *Claim* the cargo!"),
            Tile("map_missions_completed"), Middle)
        .Point(Under("report_claim"))
        .Wait(1.2f)
        .Point(Button("report_done"))
        .Explain(TutorialAssets.Terraforming)
        .Say(Sprig(Happy, "Keep the rover busy, and bring its finds to *Terraform*. Here's the road to my forest!"));

    /// <summary>
    /// Gives twice: cash for the pad at the start, then 15 hardcurrency for the speed-up. The
    /// second gift stands before drone_send so that nothing separates the start of the scan from
    /// its speed-up. The sector is framed again before its clouds are cleared, this time with the
    /// arrow at a distance of 330 instead of Place's 270. Both stretches of camera work end in
    /// LetGo, the last one after the closing line, so the tutorial does not finish with the camera
    /// still held.
    /// </summary>
    private static void Drone(Script script, int price) => script
        .Say(Sprig(Sad, "I've counted every rock in this sector. Twice. What's behind the *clouds*?"))
        .Give(EResourceType.cash, price)
        .Ask(Mara(Happy, "A *drone* will tell us. Here is the cash for its pad: build it!"), Tile("hud_build"))
        .Point(Tab("VEHICLE"))
        .Point(Price("Drone1Hangar"))
        .Point(Button("confirm_building"))
        .Wait(1.5f)
        .Point(Tile("hud_explore"))
        .Wait(1.5f)
        .Look("poi_sector_17", 185)
        .Ask(Mara(Neutral, "Drones scan the *sectors* next to those we know. Try this one."),
            Place("poi_sector_17"))
        .Point(Beside("drone_01"))
        .Give(EResourceType.hardcurrency, 15)
        .Point(Under("drone_send"))
        .Ask(Sprig(Happy, "Scans take ages. I saved up some *gems* for this!"), Under("drone_speed_up"))
        .Look("poi_sector_17", 185)
        .Ask(Mara(Surprised, "The scan is in. *Clear* those clouds!"), Place("poi_sector_17") with { Distance = 330 })
        .LetGo()
        .Wait(3.4f)
        // The places that the scan has found lie low on the screen, where the line's speaker would stand over them.
        .Look("pointOfInterest_CrashedShip1", 178)
        .Say(Sprig(Happy, "New places, *new materials*! Upgrade the drone, and it will fly even farther."))
        .LetGo();

    /// <summary>
    /// Goes from the build button straight to the Foundry's card, without the tab step that the
    /// hangars need. The energy is given before the recipe is chosen because steel burns energy as
    /// its fuel. That 55 is a plain number, whereas RecipeTable derives the fuel from
    /// Curves.Supplies, so check it whenever that curve or steel's phase changes.
    /// </summary>
    private static void Crafting(Script script, int price) => script
        .Say(Mara(Worried, "The Terraformer is getting picky. Now it wants *steel*, and no crater has any."))
        .Give(EResourceType.cash, price)
        .Ask(Sprig(Happy, "Then we'll cook our own! I found the cash for a *Foundry*."), Tile("hud_build"))
        .Point(Price("CraftingBuilding1"))
        .Point(Button("confirm_building"))
        .Wait(1.5f)
        .Ask(Mara(Happy, "Warm at last! Step *inside*."), Place("building_CraftingBuilding1"))
        .Give(EResourceType.energy, 55)
        .Ask(Sprig(Neutral, "Each *slot* holds one craft. Pick an empty one."), Tile("CraftingEmptySlot_0"))
        .Ask(Mara(Neutral, "Short of ore? I'll top it up this once. Craft some *steel*."), Under("RecipeSlot_0"))
        .Ask(Sprig(Worried, "It's awfully hot for my leaf. *Speed it up!*"), Beside("CraftingSpeedUp_0"))
        .Point(Beside("CraftingCollect_0"))
        .Wait(1.2f)
        .Point(Cross("close_building_menu"))
        .Explain(TutorialAssets.Crafting)
        .Say(Mara(Happy, "That's all I can teach you, Chief. Go and turn this planet *green*."));

    /// <summary>
    /// Only builds the line; its record is written when Say or Ask receives it. Words to stress go
    /// between asterisks in pairs, as a single asterisk would be shown as it is.
    /// </summary>
    private static Line Mara(EExpression expression, string text) =>
        new(DialogStepSettingsSO.Captain, expression, text);

    /// <summary>
    /// Leaves Side unset, so the line works out its place from the speaker. A caller that needs the
    /// other side sets it using a with expression, as FirstDay does for the drill.
    /// </summary>
    private static Line Sprig(EExpression expression, string text) => new(DialogStepSettingsSO.Robot, expression, text);
}
