using System.Numerics;
using Brothwell.Game.Content.Kit;
using Brothwell.Game.Core;
using Brothwell.Platform.Scenes;
using Brothwell.Platform.Widgets;

namespace Brothwell.Game.Content.Popups;

/// <summary>
/// The settings popup a screen keeps hidden under its canvas: music and sound volumes. Its close waits on game
/// time, so it belongs to screens that do not freeze the game.
/// </summary>
public static class SettingsPopup
{
    public const string Name = "SettingPopup";

    public static Node Build(Node canvas)
    {
        var popup = Ui.Popup(canvas, Name, "Settings", new Vector2(600, 330), SettingPopup.CloseState, SettingPopup.CloseSeconds);
        var panel = Ui.PanelOf(popup);
        var settings = new SettingPopup();
        (settings.musicSlider, settings.musicAmount) = VolumeRow(panel, "Music", "ui/icon-music", 40, settings.ChangeMusicLevel);
        (settings.soundSlider, settings.soundAmount) = VolumeRow(panel, "Sound", "ui/icon-sound", -50, settings.ChangeSoundLevel);
        LevelPopups.CloseCross(panel, settings.CloseSettingsPopup);
        popup.AddComponent(settings);
        popup.SetActive(false);
        return popup;
    }

    /// <summary>An icon, a slider and the percent it stands at; the slider is written as it moves.</summary>
    private static (Slider, Text) VolumeRow(Node panel, string name, string icon, float y, Action changed)
    {
        Ui.Picture(panel, name + "Icon", icon, new Vector2(-210, y), new Vector2(56, 56));
        var slider = Ui.Slider(panel, name, new Vector2(10, y), 300, 0.5f, _ => changed());
        var amount = Ui.Label(panel, name + "Amount", "50", new Vector2(215, y), new Vector2(80, 40), TextStyles.Dark(30f));
        return (slider, amount);
    }
}
