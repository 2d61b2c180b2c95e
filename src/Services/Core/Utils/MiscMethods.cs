using System.Globalization;

namespace VKP.Core.Utils;

/// <summary>Small helpers. Their draws come from the stream for looks, so no service changes how a seed plays.</summary>
public static partial class MiscMethods
{
    public static void SetAllActive(bool active, params SceneObject?[] objects)
    {
        foreach (var sceneObject in objects)
            sceneObject?.SetShown(active);
    }

    public static float GetMovingAverage(List<float> pastData, float newData, int dataSize)
    {
        if (pastData.Count >= dataSize)
            pastData.RemoveAt(0);

        pastData.Add(newData);
        return pastData.Average();
    }

    /// <summary>Weeks start on Friday.</summary>
    public static int WeekOfYear() => CultureInfo.CurrentCulture.Calendar.GetWeekOfYear(Clock.LocalTime, CalendarWeekRule.FirstDay, DayOfWeek.Friday);

    public static T PickRandom<T>(T[] array) => Chance.Looks.Pick(array);

    public static void Shuffle<T>(T[] array)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var drawn = Chance.Looks.Whole(0, array.Length);
            (array[i], array[drawn]) = (array[drawn], array[i]);
        }
    }
}
