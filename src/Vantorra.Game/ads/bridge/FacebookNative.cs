/*
 * Forwards data processing options to the mediation SDK, with or without a country and state.
 * ApplovinProvider uses the short form once the SDK has initialized. The tracking setter only
 * writes to the log.
 */
namespace Vantorra.Game.Ads;

/// <summary>The settings that the Audience Network takes directly.</summary>
public static class FacebookNative
{
    public static class AdSettings
    {
        /// <summary>This platform has no such flag.</summary>
        public static void SetAdvertiserTrackingEnabled(bool advertiserTrackingEnabled) =>
            Log.Info("[Ads] Set FAN AdvertiserTrackingEnabled Failed. No flag set up.");
    }

    public static class AudienceNetwork
    {
        /// <summary>
        /// The provider passes an empty array when the user has consented.
        /// </summary>
        public static void SetDataProcessingOptions(string[] dataProcessingOptions) =>
            Mediation.Sdk.SetDataProcessingOptions(dataProcessingOptions);

        public static void SetDataProcessingOptions(string[] dataProcessingOptions, int country, int state) =>
            Mediation.Sdk.SetDataProcessingOptions(dataProcessingOptions, (country, state));
    }
}
