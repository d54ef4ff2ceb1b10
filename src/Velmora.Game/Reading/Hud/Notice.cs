/*
 * Shows a text on a plate for two seconds, counted down by Update, which then hides it; another
 * Show restarts the count.
 */
namespace Velmora.Reading;

/// <summary>A message that goes away by itself.</summary>
sealed class Notice(Node plate)
{
    const float Seconds = 2;

    float NotificationTimer;

    public void Show(string text)
    {
        plate.SetText("Text", text);
        plate.SetActive(true);
        NotificationTimer = Seconds;
    }

    public void Hide() => plate.SetActive(false);

    public void Update(float seconds)
    {
        if (NotificationTimer > 0 && (NotificationTimer -= seconds) <= 0)
            Hide();
    }
}
