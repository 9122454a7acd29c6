namespace Hoverfair.Game.State;

/// <summary>The season to which an item belongs.</summary>
public enum HolidayType
{
    None,
    Xmas,
    Halloween,
    Progress,
}
