namespace Vadu.Game.Exploration.Vehicles;

/// <summary>The states of any vehicle, numbered like those of the rover's and the drone's records.</summary>
internal enum EMissionPhase
{
    ReadyToSend,
    Going,
    Scanning,
    ComingBack,
    ReadyToClaim,
}
