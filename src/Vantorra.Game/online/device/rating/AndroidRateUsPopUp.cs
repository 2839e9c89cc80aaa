/*
 * Shows the rating dialog and turns the pressed button into the result of a task. Create adds the
 * component to the scene before it asks for the dialog, because the bridge looks it up there to
 * deliver the answer. The callback opens the store page for a rating, completes the task and
 * destroys the scene object.
 */
namespace Vantorra.Game.Online;

/// <summary>One rating dialog and its answer.</summary>
public sealed class AndroidRateUsPopUp : Component
{
    /// <summary>The address of a game's store page, less the game's identifier.</summary>
    public const string StoreUrlSetting = "store.url";

    public const string RateButton = "0";
    public const string RemindButton = "1";
    public const string DeclineButton = "2";

    readonly TaskCompletionSource<MESSAGE_STATE> _tcs = new();
    string _appLink = "";
    MESSAGE_STATE _previousMessageState = MESSAGE_STATE.NOT_SHOWN;

    public static Task<MESSAGE_STATE> Create() => Create(new AndroidPopUpOptions());

    public static Task<MESSAGE_STATE> Create(AndroidPopUpOptions options)
    {
        // Fills in the caller's own options object, so a second use of it keeps this link.
        options.appLink ??= DeploymentSettings.Current[StoreUrlSetting] + Services.Require<ApplicationIdService>().PackageIdentifier;
        var popup = new AndroidRateUsPopUp { _appLink = options.appLink };
        Scene.Add(new SceneObject(nameof(AndroidRateUsPopUp), popup));
        AndroidNative.ShowRateUsPopUp(options.title, options.message, options.rate, options.remind, options.declined);
        return popup._tcs.Task;
    }

    public void OnRatePopUpCallBack(string? buttonIndex)
    {
        // Only the first answer counts; a second would open the store again.
        if (_previousMessageState != MESSAGE_STATE.NOT_SHOWN)
            return;

        // Any value but "1" and "2", null included, counts as rated.
        _previousMessageState = buttonIndex switch
        {
            RemindButton => MESSAGE_STATE.REMIND,
            DeclineButton => MESSAGE_STATE.DECLINED,
            _ => MESSAGE_STATE.RATED,
        };
        if (_previousMessageState == MESSAGE_STATE.RATED)
            AndroidNative.RedirectToAppStoreRatingPage(_appLink);
        _tcs.TrySetResult(_previousMessageState);
        SceneObject.Destroy();
    }
}
