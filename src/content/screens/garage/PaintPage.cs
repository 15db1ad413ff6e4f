/*
 * Builds the garage's painting page: a colour picker in a card on the right, Back and Apply
 * beneath it, and a tray of ready colours along the bottom. The picker's current colour is the one
 * state its parts share: a chip writes to it, and the chips' marks and stepping read it back. Show
 * swaps this page with the garage's browsing page, so just one of the two is meant to be seen at a
 * time.
 */
namespace Lumo.Content.Screens;

/// <summary>The colour picker, with a row of ready colours for those without a pointer.</summary>
sealed class PaintPage
{
    const float ChipSide = 44, ChipGap = 12, ButtonWidth = (ColorPickerPanel.Width - Theme.Gap) / 2;

    static readonly (string Name, uint Rgb)[] ReadyColors =
    [
        ("Red", 0xE8303C), ("Orange", 0xF57A22), ("Yellow", 0xFFD21E), ("Lime", 0x8CE03C), ("Teal", 0x2FD6C3), ("Sky", 0x38A8F8),
        ("Blue", 0x3050E8), ("Violet", 0x9048F0), ("Pink", 0xFF4FA8), ("White", 0xF4F4F8), ("Black", 0x22242E),
    ];

    readonly GarageScreen screen;
    readonly Canvas canvas;
    readonly ColorPicker picker;

    public PaintPage(Scene scene, GarageScreen screen)
    {
        this.screen = screen;
        var page = scene.AddCanvas("Painting", CanvasOrder.Panels);
        canvas = page.Get<Canvas>();
        picker = ColorPickerPanel.AddTo(page, GarageScreen.RightCard(ColorPickerPanel.Width, ColorPickerPanel.Height));
        picker.Owner.Get<Image>().Alpha = GarageScreen.CardOpacity;
        canvas.Enabled = picker.Owner.Active = false;

        // The buttons hang one gap below the picker. Together they span its width: each is half of
        // what remains after the gap, and Back is Apply's spot moved left by a button and a gap.
        var down = GarageScreen.CardsDown + ColorPickerPanel.Height + Theme.Gap;
        var apply = Spot.At(Anchor.TopRight, -Theme.Margin, -down, ButtonWidth, Theme.ButtonHeight);
        var back = apply with { Position = apply.Position - new Vector2(ButtonWidth + Theme.Gap, 0) };
        var leave = page.Button("Back", back, icon: Icons.Back).OnClick(() => Show(false)).Keys(Shortcut.Cancel);
        leave.Face!.Color = Theme.SolidPanel;
        leave.Owner.Add(new BackFromGaragePaintButtonComponent());
        // Apply closes the page just as Back does; what sets them apart is the sound and the
        // component that each button carries.
        page.Button("Apply", apply, ButtonStyle.Primary, Icons.Check).OnClick(() => Show(false)).Keys(Shortcut.Confirm)
            .OnClick(() => SoundOutput.Play(Sounds.PaintSpray))
            .Owner.Add(new ApplyGaragePaintButtonComponent());

        AddChips(page);
    }

    public void Show(bool painting)
    {
        // The canvas and the picker's object are switched together, and browsing gets the opposite
        // value.
        canvas.Enabled = picker.Owner.Active = painting;
        screen.Browse(!painting);
    }

    void AddChips(SceneObject page)
    {
        // Eleven colours give 11 * (44 + 12) + 2 * 12 = 640, so the tray widens by itself when a
        // colour is added.
        var width = ReadyColors.Length * (ChipSide + ChipGap) + 2 * ChipGap;
        var tray = page.Panel("Ready colours", Theme.AtEdge(Anchor.Bottom, width, ChipSide + 32), Image.Round);
        var row = tray.Row("Chips", Spot.Full, gap: ChipGap);
        Button[] chips = [.. ReadyColors.Select(ready => Chip(row, ready.Name, Color.Hex(ready.Rgb)))];
        // The current chip is found by comparing colours, so with a mixed colour that equals no
        // ready one, no index matches.
        chips.StepThrough(index => picker.Color == Color.Hex(ReadyColors[index].Rgb));
    }

    Button Chip(SceneObject row, string name, Color color)
    {
        var chip = row.BlankButton(name, Spot.Centred(ChipSide, ChipSide), radius: Image.Round);
        chip.Owner.Box("Colour", Spot.Inset(5), color, Image.Round);
        chip.Owner.Add(new ChoiceMark(chip, () => picker.Color == color));
        // The picker's change event is raised by hand, so its listeners hear of a chip's colour as
        // well; the picker is then given the same colour to show.
        return chip.OnClick(() =>
        {
            picker.onValueChanged.Invoke(color);
            picker.Show(color);
        });
    }
}
