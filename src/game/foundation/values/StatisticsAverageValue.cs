/// <summary>A running average of whole numbers, truncated toward zero.</summary>
public class StatisticsAverageValue
{
    public int totalValue;
    public int averageValue;
    public int count;

    public void Add(int newValue)
    {
        totalValue += newValue;
        count++;
        averageValue = totalValue / count;
    }
}
