namespace Vadu.Services.Analytics.Rating;

/// <summary>How a prompt ended.</summary>
public enum MESSAGE_STATE
{
    OK,
    YES,
    NO,
    RATED,
    REMIND,
    DECLINED,
    CLOSED,
    NOT_SHOWN,
}
