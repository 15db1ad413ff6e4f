/*
 * Listens to static events from money, shop, pickups, missions, the map camera and scene buttons,
 * and answers on two sources, one for short sounds and one for music. OnEnabled subscribes the
 * handlers and OnDisabled removes them. A music request, by name or by a step through the
 * playlist, ends in PlayMusic, which starts the track, stores CurrentMusicName and raises
 * OnChangeMusic; ChangeMusicNameTextOnEvent then copies the name into its label. Pausing acts on
 * the music source directly.
 */
using Missions;
using ShopSystem;

namespace Core;

/// <summary>Answers the game's events with sounds, and keeps the music going from scene to scene.</summary>
public sealed class AudioCallbacksManager : Component
{
    /// <summary>
    /// Picks its own clip field in ChangeMusic, whereas the next two keys must equal the Name of a
    /// track in music, or the request finds nothing.
    /// </summary>
    public const string GlassHarborKey = "glassHarbor";
    public const string RaceMusicKey = "Vantor - Amber Gridlines";
    public const string SideMissionMusicKey = "Selma Quorrin - Tin Cathedral";

    /// <summary>
    /// Spending has no clip of its own: it plays increaseMoneyClip at this lower pitch.
    /// </summary>
    const float SpendingPitch = 0.75f;

    /// <summary>Each event's sound replaces the one before.</summary>
    public required SoundSource soundsAudioSource;
    public required SoundSource musicAudioSource;
    public required SoundClip[] music;
    public required SoundClip windForEnterPhysicalMap;
    public required SoundClip windForExitPhysicalMap;
    public required SoundClip increaseMoneyClip;
    public required SoundClip winClip;
    public required SoundClip youCantDoThatClip;
    public required SoundClip pickUpObjectClip;
    public required SoundClip pickUpCatClip;
    public required SoundClip glassHarborMusic;
    public required SoundClip cashRegister;
    public required SoundClip repairSomething;

    /// <summary>
    /// Index of the last track reached by stepping. It starts at 0, so with three tracks the first
    /// step forward plays music[1].
    /// </summary>
    int _currentMusicKey;

    /// <summary>
    /// Static members outlive the component, so a reset has to clear the name and the subscribers
    /// explicitly.
    /// </summary>
    static AudioCallbacksManager() => ProcessState.OnReset(() => (CurrentMusicName, OnChangeMusic) = ("", null));

    /// <summary>Raised after every request for a track, even one that changed nothing; not after pause or play.</summary>
    public static event Action? OnChangeMusic;

    public static string CurrentMusicName { get; private set; } = "";

    /// <summary>
    /// The key isn't used. Music that is already playing carries on into the new scene; otherwise
    /// the playlist's next track starts.
    /// </summary>
    public void CheckSceneForStartMusic(string key)
    {
        if (!musicAudioSource.IsPlaying)
        {
            Log.Debug("Music is null, start playing default music");
            SetNextMusic();
        }
    }

    /// <summary>An unknown key leaves the music as it is. No key moves the place in the playlist.</summary>
    public void ChangeMusic(string key) => PlayMusic(key switch
    {
        GlassHarborKey => glassHarborMusic,
        RaceMusicKey or SideMissionMusicKey => music.LastOrDefault(track => track.Name == key),
        _ => null,
    });

    public void SetNextMusic() => StepThroughPlaylist(1);

    public void SetPrevMusic() => StepThroughPlaylist(-1);

    public void SetPauseOrPlayMusic()
    {
        if (musicAudioSource.IsPlaying)
        {
            musicAudioSource.Pause();
        }
        else
        {
            musicAudioSource.Play();
        }
    }

    public void DoMoneyIncreaseSound(float count) => soundsAudioSource.Play(increaseMoneyClip);

    /// <summary>
    /// The pitch belongs to the source, which the other sounds share, so it must be put back
    /// afterwards.
    /// </summary>
    public void DoMoneyDecreaseSound(float count)
    {
        soundsAudioSource.Pitch = SpendingPitch;
        soundsAudioSource.Play(increaseMoneyClip);
        // Comes after Play, because the wait ends as soon as the source is silent.
        Run(ResetPitchWhenSilent());
    }

    public void YouCantSound() => soundsAudioSource.Play(youCantDoThatClip);

    public void DoWinSound() => soundsAudioSource.Play(winClip);

    /// <summary>
    /// Any other key plays the source's current clip again.
    /// </summary>
    public void DoPickUpSound(string key) => soundsAudioSource.Play(key switch
    {
        ItemKeys.Jetpack => pickUpObjectClip,
        ItemKeys.Cat => pickUpCatClip,
        _ => soundsAudioSource.Clip,
    });

    public void DoUnWearingSound(string key)
    {
        if (key == ItemKeys.Jetpack)
        {
            soundsAudioSource.Play(pickUpObjectClip);
        }
    }

    public void DoVehiclePurchaseSound(string vehicleName) => soundsAudioSource.Play(cashRegister);

    public void DoVehicleUpgradeSound(VehicleName vehicleName) => soundsAudioSource.Play(repairSomething);

    public void DoCameraGoingToSkySound() => soundsAudioSource.Play(windForEnterPhysicalMap);

    public void DoCameraReturningToPlayerSound() => soundsAudioSource.Play(windForExitPhysicalMap);

    protected override void OnEnabled()
    {
        LaunchThisSceneTasksAfterLoad.OnSceneStart += CheckSceneForStartMusic;
        EventSenderForPlayMusic.OnPlayMusicByName += ChangeMusic;
        EventSenderForPlayMusic.OnPlayNextMusic += SetNextMusic;
        EventSenderForPlayMusic.OnPlayPrevMusic += SetPrevMusic;
        EventSenderForPlayMusic.OnPauseOrPlayMusic += SetPauseOrPlayMusic;
        Currency.OnMoneyIncrease += DoMoneyIncreaseSound;
        Currency.OnMoneyDecrease += DoMoneyDecreaseSound;
        Currency.OnMoneyNotEnough += YouCantSound;
        ReachDestinationEventHandler.OnReachLastDestination += DoWinSound;
        PickupItem.OnPickUpAction += DoPickUpSound;
        WearableItem.OnUnWearAction += DoUnWearingSound;
        PurchasableItem.OnVehiclePurchase += DoVehiclePurchaseSound;
        Shop.VehicleUpgrade.OnUpgradeVehicle += DoVehicleUpgradeSound;
        // A mission's key goes through the same lookup, so one that ChangeMusic doesn't know
        // leaves the music alone.
        MissionManager.OnStartMission += ChangeMusic;
        PhysicalMapCameraController.OnStartMovingCameraToMapPosition += DoCameraGoingToSkySound;
        PhysicalMapCameraController.OnStartMovingCameraToPlayerPosition += DoCameraReturningToPlayerSound;

        Owner.KeepAlive();
        // Takes the name of a clip the source already has, so that it is right before the first
        // request.
        CurrentMusicName = musicAudioSource.Clip?.Name ?? "";
    }

    /// <summary>
    /// Must mirror OnEnabled: a handler left on a static event would still be called while
    /// disabled, and twice after the next enabling.
    /// </summary>
    protected override void OnDisabled()
    {
        LaunchThisSceneTasksAfterLoad.OnSceneStart -= CheckSceneForStartMusic;
        EventSenderForPlayMusic.OnPlayMusicByName -= ChangeMusic;
        EventSenderForPlayMusic.OnPlayNextMusic -= SetNextMusic;
        EventSenderForPlayMusic.OnPlayPrevMusic -= SetPrevMusic;
        EventSenderForPlayMusic.OnPauseOrPlayMusic -= SetPauseOrPlayMusic;
        Currency.OnMoneyIncrease -= DoMoneyIncreaseSound;
        Currency.OnMoneyDecrease -= DoMoneyDecreaseSound;
        Currency.OnMoneyNotEnough -= YouCantSound;
        ReachDestinationEventHandler.OnReachLastDestination -= DoWinSound;
        PickupItem.OnPickUpAction -= DoPickUpSound;
        WearableItem.OnUnWearAction -= DoUnWearingSound;
        PurchasableItem.OnVehiclePurchase -= DoVehiclePurchaseSound;
        Shop.VehicleUpgrade.OnUpgradeVehicle -= DoVehicleUpgradeSound;
        MissionManager.OnStartMission -= ChangeMusic;
        PhysicalMapCameraController.OnStartMovingCameraToMapPosition -= DoCameraGoingToSkySound;
        PhysicalMapCameraController.OnStartMovingCameraToPlayerPosition -= DoCameraReturningToPlayerSound;
    }

    void StepThroughPlaylist(int step)
    {
        // An empty playlist is left alone, as a remainder by zero would throw.
        if (music.Length > 0)
        {
            // Adding the length keeps the sum from going negative: with three tracks, back from 0
            // gives (0 - 1 + 3) % 3 = 2, and forward from 2 gives 6 % 3 = 0.
            _currentMusicKey = (_currentMusicKey + step + music.Length) % music.Length;
            PlayMusic(music[_currentMusicKey]);
        }
    }

    void PlayMusic(SoundClip? track)
    {
        if (track is not null)
        {
            musicAudioSource.Play(track);
        }

        // Read from the source, as the track may be null, and set before the event because
        // listeners read it in their handlers.
        CurrentMusicName = musicAudioSource.Clip?.Name ?? "";
        OnChangeMusic?.Invoke();
    }

    IEnumerator<Wait> ResetPitchWhenSilent()
    {
        while (soundsAudioSource.IsPlaying)
        {
            yield return Wait.NextFrame;
        }

        soundsAudioSource.Pitch = 1;
    }
}
