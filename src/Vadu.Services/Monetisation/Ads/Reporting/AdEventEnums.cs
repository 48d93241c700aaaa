namespace Vadu.Services.Monetisation.Ads.Reporting;

/// <summary>The step that an ad event reports. Analytics receives the name.</summary>
public enum STATUS
{
    SPAMMING,
    REQUEST,
    SHOULD,
    READY,
    NOT_READY,
    START_LOAD_BEFORE,
    FAILED_LOAD_BEFORE,
    SUCCESS_LOAD_BEFORE,
    START,
    RETRY,
    FAILED,
    PAID,
    SUCCESS,
    SKIPPED,
    GOT_REWARD,
    FORCED_REWARD,
    FORCED_REWARD_CLICKED,
    DISPLAY_REWARD_WAITING_POPUP,
    DISPLAY_CLAIM_REWARD_BUTTON,
    CLOSE_REWARD_WAITING_POPUP,
}

/// <summary>The funnel that an ad event belongs to.</summary>
public enum ACTION
{
    DISPLAY,
    LOAD,
}

/// <summary>How far the ad provider's initialisation has come.</summary>
public enum INIT_STATE
{
    START,
    FAILED,
    DONE,
}
