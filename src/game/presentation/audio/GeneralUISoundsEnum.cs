/// <summary>The sounds that all screens share, as indices into <see cref="AudioManager.GeneralUISounds"/>.</summary>
public enum GeneralUISoundsEnum
{
    ButtonPress = 0,
    ButtonRelease = 1,
    PopupShow = 2,
    PopupHide = 3,
    Alert = 4,
    AlertStrong = 5,
    Cancel = 6,
    Rewarded = 7,
    Counting = 8,
    None = 999,
}
