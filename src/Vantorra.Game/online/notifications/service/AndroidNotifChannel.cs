namespace Vantorra.Game.Online;

/// <summary>The channel on which the game's notifications go out.</summary>
public sealed class AndroidNotifChannel
{
    public string channelId = "channel_id";
    public string name = VantorraGame.Title;
    public ChannelImportance importance = ChannelImportance.High;
    public string description = "Notifications for the game";
    public bool vibrations = true;
    public bool lights = true;
}
