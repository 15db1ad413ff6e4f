/// <summary>Saves the view as PNG files: as it is, without the interface, or both ways in one go.</summary>
public sealed class ScreenshotTaker : Component
{
    const string Folder = "Screenshots/";
    const string Plain = "Screenshot_", WithoutInterface = "ScreenshotWithoutUI_";

    public Key myKeyCode;

    /// <summary>The picture's size over the window's; 0 counts as 1.</summary>
    public int screenshotSuperSize;

    public bool dontUseKeyboard;
    public bool useButton;
    public Button? takeScreenButton;

    /// <summary>Takes precedence over two screenshots.</summary>
    public bool hideUi;

    public bool takeTwoScreenshotsWithAndWithoutUi;

    /// <summary>The tool's own interface, which even the first of two screenshots leaves out.</summary>
    public Canvas[] screenshoterCanvases = [];

    /// <summary>Takes the button's two pictures instead, when <see cref="packageScreenshot"/> is set.</summary>
    public PictureAlbum? packageScreenshotManager;

    public bool packageScreenshot;

    /// <summary>Once the interface is back, with whether every file of the capture has reached the disk.</summary>
    public Action<bool>? onFinished;

    readonly HiddenCanvases wholeInterface = new();
    bool bareShotIsDue;

    public void TakeScreenshot()
    {
        if (takeTwoScreenshotsWithAndWithoutUi && !hideUi)
        {
            Run(TwoShots(() => Capture(Plain), () => Capture(WithoutInterface)));
            return;
        }

        Run(hideUi ? BareShot(CaptureAndLog, soFarSaved: true) : PlainShot());
    }

    public void TakePackageScreenshot()
    {
        if (packageScreenshotManager is { } album)
        {
            Run(TwoShots(album.Capture, album.Capture));
        }
    }

    protected override void OnEnabled()
    {
        if (useButton)
        {
            takeScreenButton?.Clicked.Add(OnButton);
        }
    }

    protected override void OnDisabled() => takeScreenButton?.Clicked.Remove(OnButton);

    protected override void OnFrame()
    {
        if (!dontUseKeyboard && Keys.WentDown(myKeyCode))
        {
            TakeScreenshot();
        }
    }

    // The interface is away for the drawing alone. Any earlier, a held pedal would drop, and a screen that closed in this frame
    // would be brought back with the rest.
    protected override void OnLateFrame()
    {
        if (bareShotIsDue)
        {
            bareShotIsDue = false;
            wholeInterface.HideAll();
        }
    }

    void OnButton()
    {
        if (packageScreenshot)
        {
            TakePackageScreenshot();
        }
        else
        {
            TakeScreenshot();
        }
    }

    string Capture(string prefix) => WindowPictures.RequestDated(Folder + prefix, screenshotSuperSize);

    string CaptureAndLog()
    {
        var path = Capture(Plain);
        Log.Debug(Folder + Path.GetFileName(path));
        return path;
    }

    IEnumerator<Wait> PlainShot()
    {
        var path = CaptureAndLog();
        yield return Wait.EndOfFrame;
        onFinished?.Invoke(File.Exists(path));
    }

    IEnumerator<Wait> TwoShots(Func<string> first, Func<string> second)
    {
        var own = new HiddenCanvases();
        foreach (var canvas in screenshoterCanvases)
        {
            own.Hide(canvas);
        }

        var path = first();
        yield return Wait.EndOfFrame;
        own.Restore();
        Run(BareShot(second, File.Exists(path)));
    }

    IEnumerator<Wait> BareShot(Func<string> capture, bool soFarSaved)
    {
        yield return Wait.EndOfFrame;
        bareShotIsDue = true;
        var path = capture();
        yield return Wait.EndOfFrame;
        wholeInterface.Restore();
        onFinished?.Invoke(soFarSaved && File.Exists(path));
    }
}
