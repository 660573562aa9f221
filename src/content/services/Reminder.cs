using Zelq;
using static Languages;

namespace Mopples.Content;

/// <summary>Each start on a phone sets one reminder, for the early evening of the next day.</summary>
static class Reminder
{
    const int SixInTheEvening = 18 * 60;

    public static void Build(Stage stage) => stage.Add(new NotificationBuilder
    {
        info = new() { targetTime = SixInTheEvening, channelName = "Reminders" },
        localizedText =
        [
            new(nameof(Language.English), "The Mopples miss you!", "Someone has a birthday today. Come and help with the party!"),
            new(nameof(Language.Russian), "Мопплы скучают по тебе!", "Сегодня у кого-то день рождения. Помоги устроить праздник!"),
        ],
    });
}
