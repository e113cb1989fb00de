/*
 * Keeps a stage's clock: Start picks the direction from eventPointType, and Update shows the time,
 * moves it, and finishes the event point once when the limit is reached.
 */
using System.Globalization;
using IronColumn.Engine.Core;
using IronColumn.Engine.Timing;
using IronColumn.Engine.UI;

namespace IronColumn.Game.Battle;

/// <summary>The stage clock: counts up to or down from its total time, shows it, and ends the point when it is over.</summary>
public sealed class TimeCountEvent : Component, IUpdatable
{
    public EventPoint? eventPt;
    public EventPointType eventPointType;
    private bool isTimeUp;
    public int totalTime;
    public Text? timerTxt;
    public float timer;
    /// <summary>
    /// Stops Update after the end, so FinishEventPoint is called from here only once.
    /// </summary>
    private bool done;

    public bool IsTimeUp => isTimeUp;

    public static bool CountsUp(EventPointType t) => t is EventPointType.TimeUpFieldWar or EventPointType.TimeUpMoveWar;
    public static bool CountsDown(EventPointType t) => t is EventPointType.TimeDownFieldWar or EventPointType.TimeDownMoveWar;

    protected override void Start()
    {
        if (CountsUp(eventPointType))
        {
            isTimeUp = true;
            timer = 0f;
        }
        else if (CountsDown(eventPointType)) timer = totalTime;
        ShowTime();
    }

    public void Update()
    {
        if (done) return;
        // Drawn before the step, so the last value reached is still shown on the update that
        // finishes.
        ShowTime();
        if (isTimeUp)
        {
            if (timer < totalTime) timer += Time.DeltaTime;
            else Finish();
        }
        else
        {
            if (timer > 0f) timer -= Time.DeltaTime;
            else Finish();
        }
    }

    private void Finish()
    {
        done = true;
        eventPt.Alive()?.FinishEventPoint();
    }

    private void ShowTime()
    {
        if (timerTxt != null) timerTxt.Value = Format(timer);
    }

    /// <summary>mm:ss of a clock value, rounded to the whole second (halves to even); hours are not shown.</summary>
    public static string Format(float seconds)
    {
        // Also covers a countdown that stepped below zero on its last frame.
        if (seconds <= 0f) return "00:00";
        // Rounding comes before the split so that seconds carry into minutes: 59.6 becomes 60 and
        // reads 01:00, while 2.5 reads 00:02.
        int s = (int)Math.Round(seconds, MidpointRounding.ToEven);
        // The second remainder drops whole hours: 3725 s is 62 minutes, shown as 02:05.
        int m = s / 60 % 60;
        int c = s % 60;
        string cs = c.ToString(CultureInfo.InvariantCulture);
        if (m < 1) return (c <= 9 ? "00:0" : "00:") + cs;
        return (m <= 9 ? "0" : "") + m.ToString(CultureInfo.InvariantCulture) + (c <= 9 ? ":0" : ":") + cs;
    }
}
