namespace Lexmoor.Game;

/// <summary>A row of the side menu that switches a stored setting. The menu gives it its look, with the switch in it.</summary>
public abstract class SettingButton : Button
{
    readonly ComboBox comboBox;
    readonly string key;
    readonly bool onByDefault;

    protected SettingButton(ComboBox comboBox, string key, bool onByDefault)
    {
        (this.comboBox, this.key, this.onByDefault) = (comboBox, key, onByDefault);
        Tapped += OnPointerClick;
    }

    public bool IsOn => Prefs.GetBool(key, onByDefault);

    /// <summary>Puts a new choice into effect.</summary>
    protected abstract void Apply(bool on);

    protected override void OnStart()
    {
        if (IsOn)
            Store(true);
        else
            comboBox.Switch(0);
    }

    void OnPointerClick()
    {
        Store(!IsOn);
        Apply(IsOn);
        User.RefreshData();
    }

    void Store(bool on)
    {
        Prefs.SetBool(key, on);
        comboBox.Switch(on ? 1 : 0);
    }
}

/// <summary>
/// Switches the effects. Turning them off leaves the music playing; turning them on also brings back music that a silent start
/// had muted, if its own switch is on.
/// </summary>
public sealed class SoundButton(ComboBox comboBox) : SettingButton(comboBox, PrefKeys.Sound, onByDefault: true)
{
    protected override void Apply(bool on)
    {
        Sfx.instance.setSfx(on);
        if (!on)
            return;
        if (Prefs.GetBool(PrefKeys.Music, true))
            Sfx.instance.setMus(true);
        Sfx.instance.click();
    }
}

/// <summary>Switches the music.</summary>
public sealed class MusicButton(ComboBox comboBox) : SettingButton(comboBox, PrefKeys.Music, onByDefault: true)
{
    protected override void OnStart()
    {
        Log.Debug($"------------Musiccccc ne {Prefs.GetInt(PrefKeys.Music)}");
        base.OnStart();
        if (IsOn)
            Sfx.instance.click();
    }

    protected override void Apply(bool on)
    {
        Sfx.instance.setMus(on);
        if (on)
            Sfx.instance.click();
    }
}

/// <summary>Switches the haptics.</summary>
public sealed class VibrationButton(ComboBox comboBox) : SettingButton(comboBox, PrefKeys.Vibration, onByDefault: false)
{
    protected override void Apply(bool on)
    {
        GameManager.instance.vibration = on;
        Sfx.instance.click();
    }
}

/// <summary>Stores whether the player wants notifications.</summary>
public sealed class NotificationButton(ComboBox comboBox) : SettingButton(comboBox, PrefKeys.Notification, onByDefault: true)
{
    protected override void Apply(bool on) => Sfx.instance.click();
}
