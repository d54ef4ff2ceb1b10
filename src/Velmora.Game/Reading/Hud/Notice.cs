namespace Velmora.Reading;

/// <summary>A message that goes away by itself.</summary>
sealed class Notice(Node plate)
{
    const float Seconds = 2;

    float timer;

    public void Show(string text)
    {
        plate.SetText("Text", text);
        plate.SetActive(true);
        timer = Seconds;
    }

    public void Update(float seconds)
    {
        if (timer > 0 && (timer -= seconds) <= 0)
            plate.SetActive(false);
    }
}
