/*
 * Fills a row with four music buttons that send their requests through one shared
 * EventSenderForPlayMusic, and a label for the track name.
 */
using Core;

namespace Lumo.Content.Screens;

/// <summary>The buttons that change the music, and the name of the current track.</summary>
public static class MusicControls
{
    public static void AddTo(SceneObject row)
    {
        var sender = row.Add(new EventSenderForPlayMusic());
        row.IconButton("Previous track", Icons.Previous, Theme.Slot()).OnClick(sender.SendPlayPrevMusicRequest);
        row.IconButton("Pause or play", Icons.PlayPause, Theme.Slot()).OnClick(sender.SendPauseOrPlayRequest);
        row.IconButton("Next track", Icons.Next, Theme.Slot()).OnClick(sender.SendPlayNextMusicRequest);
        // Asks for one fixed track by its key, unlike the buttons before it.
        row.IconButton("Title tune", Icons.Music, Theme.Slot())
            .OnClick(() => sender.SendPlayMusicByNameRequest(AudioCallbacksManager.GlassHarborKey));
        // The label starts empty; ChangeMusicNameTextOnEvent is given it to fill in.
        row.Add(new ChangeMusicNameTextOnEvent { musicName = row.Text("", Theme.Slot(300), TextStyle.Strong, Anchor.Left) });
    }
}
