using System.Text;

namespace YorvantilGame.Engine;

/// <summary>Adds up weighted terms and, when given a text to write into, explains each.</summary>
internal struct WeightedSum(StringBuilder? why)
{
    public float Total { get; set; }

    public void Add(float value, float weight)
    {
        Total += value * weight;
        why?.AddWhy(value, weight);
    }

    public void AddIf(bool applies, float weight)
    {
        Total += applies ? weight : 0;
        why?.AddWhy(applies, weight);
    }
}
