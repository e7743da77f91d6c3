/*
 * Flips isOn at a click, slides to the matching end over several frames and only then changes the
 * handle's sprite. The button is disabled from the click until the routine ends, so clicks cannot
 * start overlapping slides.
 */
using System.Collections;

namespace Pemberlux.UI;

/// <summary>A slide toggle: a button whose first child holds a slider. It takes no click while it slides.</summary>
public class Switch : Component
{
    private const float SlidesPerSecond = 10;

    public Image switchHandle = null!;
    public Sprite? switchOn;
    public Sprite? switchOff;
    public bool isOn;

    private Button _button = null!;
    private Slider _slider = null!;

    public void OnClickSwitchButton()
    {
        isOn = !isOn;
        _button.Enabled = false;
        StartRoutine(ActiveSwitchSlider());
    }

    public IEnumerator ActiveSwitchSlider()
    {
        var (goal, sprite) = isOn ? (1, switchOn) : (0, switchOff);
        while (_slider.Value != goal)
        {
            // MoveTowards does not overshoot but lands exactly on the goal, which the loop's exact
            // comparison relies on. A full slide from 0 to 1 takes about 0.1 seconds.
            _slider.Value = MathEx.MoveTowards(_slider.Value, goal, Time.SmoothDeltaTime * SlidesPerSecond);
            yield return null;
        }

        switchHandle.Sprite = sprite;
        yield return Wait.EndOfFrame;
        _button.Enabled = true;
    }

    protected override void OnStart()
    {
        _button = GetComponent<Button>()!;
        _button.Clicked.AddListener(OnClickSwitchButton);
        _slider = Transform.GetChild(0).GetComponent<Slider>()!;
    }
}
