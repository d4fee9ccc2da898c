/*
 * Shows three panels, each with a button to open it and a close button that also answers the back
 * key. Build makes the panels and both sets of buttons from the same list of names, so one index
 * stands for one panel in all three arrays. OnCreate then hides the panels and ties each pair of
 * buttons to its panel.
 */
using Morvi.Samples;

namespace Morvi.Module.Core;

/// <summary>Panels to open in any order, which the back key closes from the newest to the oldest.</summary>
public sealed class BackKeySampleScene : Component
{
    public required Node[] testPopups;
    public required Button[] popupOpenBtns;
    public required CustomUIButton[] popupCloseBtns;

    private static readonly string[] Panels = ["A", "B", "C"];

    public static void Build(Node scene)
    {
        var canvas = scene.AddSampleCanvas("Back key: Escape closes the newest panel");
        var buttons = canvas.AddButtonGrid(Panels.Length).At(0, 200);
        // Taking 1 from the index centres the three panels: x is -300, 0 and 300.
        var popups = Panels.Select((name, index) => AddPanel(canvas, name).At(300 * (index - 1), -30).Node).ToArray();
        canvas.Node.Add(new BackKeySampleScene
        {
            testPopups = popups,
            popupOpenBtns = Array.ConvertAll(Panels, name => buttons.AddTextButton($"Open {name}")),
            popupCloseBtns = Array.ConvertAll(popups, AddCloseButton),
        });
    }

    public void OpenTestPopup(int index) => testPopups[index].Active = true;

    public void CloseTestPopup(int index) => testPopups[index].Active = false;

    protected override void OnCreate()
    {
        // Every turn has its own index, so each handler keeps the one it was made with. The popups
        // set the number of turns, so both button arrays must be at least as long.
        foreach (var (index, popup) in testPopups.Index())
        {
            popup.Active = false;
            popupOpenBtns[index].Clicked.Add(() => OpenTestPopup(index));
            popupCloseBtns[index].onRelease.Add(() => CloseTestPopup(index));
        }
    }

    private static Image AddPanel(Canvas canvas, string name)
    {
        var panel = canvas.AddImage($"Panel {name}", "ui/frames/panel").Sized(260, 260).Hidden();
        panel.AddLabel("Name", name, 96, Color.Hex("#33204a"));
        return panel;
    }

    // The back key completes a button without releasing it, so completing has to close the panel too.
    private static CustomUIButton AddCloseButton(Node popup) => popup
        .AddCustomButton("Close", Assets.Sprite("ui/buttons/close"), () => popup.Active = false)
        .Sized(80, 80).Anchor(Anchor.TopRight, 16, 16).WithBackKey();
}
