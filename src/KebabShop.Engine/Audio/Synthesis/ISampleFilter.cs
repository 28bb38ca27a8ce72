namespace KebabShop.Engine.Audio.Synthesis;

/// <summary>A stateful processor that takes one sample and gives one: filters, echo, reverb.</summary>
public interface ISampleFilter
{
    float Process(float x);
}
