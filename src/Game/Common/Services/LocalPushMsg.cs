/*
 * Pairs shuffled reminder texts with fifteen moments counted from the present and adds them to
 * MobileNotificationRegister's list. Schedule works out the moments, RegistMobileNotifications
 * draws the texts, and the shuffled index order between them keeps a text from coming up twice in
 * one run. Each call appends another fifteen entries and removes none.
 */
namespace Skarvo;

/// <summary>The game's reminders, and a fortnight's schedule for them.</summary>
public static class LocalPushMsg
{
    private static readonly (string Title, string Contents)[] Messages =
    [
        ("Time to level up!👆 ", "How far can you go?🏃🏃🏃"),
        ("Powerful boss is waiting😈", "come and defeat them!🗡️"),
        ("Can you level up to 9999? ", "Come and try!😛😛😛"),
        ("Only 10% can defeat the final boss😈", "Think you're one of them?🤔 give it a try!😛"),
        ("Pull out a sword!", "Kill the enemies!⚔️⚔️⚔️"),
        ("Keep leveling up!👆👆👆", "Become the most powerful warrior!"),
        ("Kick the boss's ass!🦶", "blow them up to the sky☁️"),
        ("I only defeated 10 enemies😭", "Can you do better?🤔"),
        ("The portal is open, come in!😃", ""),
        ("Boss😈 sent a message ✉️", "Hey coward!🐔 Come and fight with me!💪"),
        ("Kill all the enemies!", "You can become a hero!🦸"),
        ("I'm only level 10😭😭😭", "What's your level?"),
        ("Enemies are coming😨", "can you defeat them?⚔️"),
        ("Who has the highest level?", "Can you be the number one?🥇 Try it!💪"),
        ("Defeat all the bosses!👊", "Become a hero!🦸"),
        ("Help me!😭", "Bosses are too powerful to defeat!😭"),
        ("Slash!⚔️ Slash!⚔️ Slash!⚔️", "Blow the most powerful shot👊"),
        ("I can't stop leveling up😆", "Come in and level up together!😊"),
        ("OMG! My level is too low😢", "Please help me🥺"),
        ("New Bosses😈 are ready.", "Defeat em' all!🔥🔥🔥"),
    ];

    /// <summary>Adds fifteen different reminders to the register's list. Start-up schedules what is listed.</summary>
    public static void RegistMobileNotifications()
    {
        // The indices are shuffled instead of the table, so Messages keeps its order from call to
        // call.
        int[] order = [.. Enumerable.Range(0, Messages.Length)];
        order.ShuffleIntArray();
        // Zip stops at the shorter side: 15 times against 20 texts leaves five texts unused. With
        // fewer texts than times, the latest reminders would silently drop out.
        foreach (var (time, index) in Schedule(Clock.Now).Zip(order))
        {
            var (title, contents) = Messages[index];
            MobileNotificationRegister.notificationMessageList.Add(new(title, contents, time));
        }
    }

    private static DateTime[] Schedule(DateTime now)
    {
        // Counting from tomorrow's midnight puts the later reminders at fixed hours, whatever the
        // time is now. Called on the 1st, it gives noon on the 2nd to the 8th, and 18:00 on the
        // 4th, 6th and so on to the 14th.
        var tomorrow = now.Date.AddDays(1);
        return
        [
            now.AddHours(3),
            now.AddHours(12),
            .. Enumerable.Range(0, 7).Select(day => tomorrow.AddDays(day).AddHours(12)),
            .. Enumerable.Range(1, 6).Select(pair => tomorrow.AddDays(2 * pair).AddHours(18)),
        ];
    }
}
