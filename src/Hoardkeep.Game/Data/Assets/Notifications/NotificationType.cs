/*
 * Numbers the occasions from 0 by position; NotificationData uses that number as a list index, so
 * moving a member changes its text.
 */
namespace Hoardkeep.Game.Data.Assets.Notifications;

/// <summary>The occasions for a reminder.</summary>
public enum NotificationType
{
    EnoughGold,
    InActive12h,
    InActive1Day,
    InActive2Day,
    InActive3Day,
    InActive7Day,
    InActive14Day,
    InActive30Day,
    AfterInstall1Day,
    AfterInstall2Day,
    AfterInstall3Day,
    AfterInstall4Day,
    AfterInstall5PlusDay,
}
