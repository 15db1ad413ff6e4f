using ShopSystem;

/// <summary>Lets a vehicle's garage copy be repainted. Showing and hiding the picker is the scene's business.</summary>
public sealed class InGaragePaintCar : Component
{
    /// <summary>The name of the first one's root object says under which key the colour is stored.</summary>
    public required SceneObject[] bodyPartsToColor;

    /// <summary>Set while painting.</summary>
    ColorPicker? _colorPicker;

    Color _originalColor;
    Color? _colorToSave;
    Button? _paintCarButton, _backFromGaragePaintButton, _applyGaragePaintButton;

    vColorSystem Paint => field ??= new vColorSystem { BodyPartsToColor = bodyPartsToColor };

    ColorKey? SavedColor => VehicleColors.Of(bodyPartsToColor[0].Root.Name);

    public void LoadBodyPartsColorSave() => SavedColor?.LoadInto(Paint);

    /// <summary>Binds the paint button anew, for it shows only once its vehicle is bought.</summary>
    public void InitializePaintButton(string str) =>
        Rebind(ref _paintCarButton, Marked<PaintCarButtonComponent>(), StartPainting);

    public void StartPainting()
    {
        if (_colorPicker is not null)
        {
            return;
        }

        _colorPicker = World.Get<ColorPicker>();
        (_originalColor, _colorToSave) = (Paint.Color, null);
        _colorPicker.Show(_originalColor);
        _colorPicker.onValueChanged.Add(PaintCar);
        World.Find<ViewModeSwitcher>()?.SwitchRotateScripts();
    }

    public void PaintCar(Color color) => _colorToSave = Paint.Color = color;

    /// <summary>Stores nothing unless a colour was picked since painting started.</summary>
    public void SavePaint()
    {
        if (StopPainting() && _colorToSave is { } color)
        {
            SavedColor?.Store(color);
        }
    }

    public void CancelPaint()
    {
        if (StopPainting())
        {
            Paint.Color = _originalColor;
        }
    }

    protected override void OnEnabled()
    {
        LoadBodyPartsColorSave();
        Rebind(ref _paintCarButton, Marked<PaintCarButtonComponent>(), StartPainting);
        Rebind(ref _backFromGaragePaintButton, Marked<BackFromGaragePaintButtonComponent>(), CancelPaint);
        Rebind(ref _applyGaragePaintButton, Marked<ApplyGaragePaintButtonComponent>(), SavePaint);
        PurchasableItem.OnVehiclePurchase += InitializePaintButton;
    }

    protected override void OnDisabled()
    {
        CancelPaint();
        Rebind(ref _paintCarButton, null, StartPainting);
        Rebind(ref _backFromGaragePaintButton, null, CancelPaint);
        Rebind(ref _applyGaragePaintButton, null, SavePaint);
        PurchasableItem.OnVehiclePurchase -= InitializePaintButton;
    }

    static Button? Marked<TMarker>()
        where TMarker : Component => World.Find<TMarker>()?.Owner.FindBelow<Button>();

    static void Rebind(ref Button? bound, Button? next, Action listener)
    {
        bound?.Clicked.Remove(listener);
        bound = next;
        bound?.Clicked.Add(listener);
    }

    /// <summary>False when there was no painting to stop.</summary>
    bool StopPainting()
    {
        if (_colorPicker is null)
        {
            return false;
        }

        _colorPicker.onValueChanged.RemoveAll();
        _colorPicker = null;
        World.Find<ViewModeSwitcher>()?.SwitchRotateScripts();
        return true;
    }
}
