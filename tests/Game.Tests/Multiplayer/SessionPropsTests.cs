/*
 * Checks that a session's settings survive being turned into room properties and read back, and
 * that bad or missing properties fall back to defaults. It also checks the form of world codes and
 * the short part of them that is shown.
 */
using Nilowise.Protocol.Relay;

namespace Nilowise.Tests.Multiplayer;

public sealed class SessionPropsTests : EngineTest
{
    [Fact]
    public void Settings_travel_as_properties_and_come_back_the_same()
    {
        var sent = new SessionProps
        {
            RoomName = "abcdefghijklmnopqrstuv", PlayerLimit = 4, PlayMode = PlayMode.KingOfTheHill, StartMap = MapIndex.Map0,
            AllowLateJoin = true, OwnerName = "Ploy", IsPublic = true,
        };
        var properties = sent.Properties;
        // Flags and enums travel as numbers: true becomes 1 and a map its enum value.
        Assert.Equal(1, properties[nameof(SessionProps.IsPublic)].Number);
        Assert.Equal((int)MapIndex.Map0, properties[nameof(SessionProps.StartMap)].Number);

        var read = new SessionProps(properties);
        // Compares member by member, so a setting left out of the properties shows up here.
        Assert.Equivalent(sent, read);
    }

    [Fact]
    public void A_missing_or_wrongly_typed_property_keeps_its_default_and_is_logged()
    {
        var properties = new SessionProps { OwnerName = "Ploy", PlayerLimit = 4 }.Properties;
        properties.Remove(nameof(SessionProps.OwnerName));
        // Text where a number belongs, then a number that is no flag: the reader falls back to 2
        // and false.
        properties[nameof(SessionProps.PlayerLimit)] = RoomValue.Of("four");
        properties[nameof(SessionProps.AllowLateJoin)] = RoomValue.Of(7);

        var read = new SessionProps(properties);
        Assert.Equal("", read.OwnerName);
        Assert.Equal(2, read.PlayerLimit);
        Assert.False(read.AllowLateJoin);
        Assert.Contains("No property value for field [OwnerName]", Logged);
        // No properties at all is accepted and gives the default room name.
        Assert.Equal("AutoSession", new SessionProps(null).RoomName);
    }

    [Fact]
    public void A_world_code_is_22_safe_characters_of_which_a_child_sees_the_last_four()
    {
        string[] codes = [.. Enumerable.Range(0, 200).Select(_ => WorldCode.New())];
        Assert.All(codes, code => Assert.Matches("^[A-Za-z0-9_-]{22}$", code));
        Assert.Equal(codes.Length, codes.Distinct().Count());
        Assert.Equal("wxyz", WorldCode.ShownPart("abcdefghijklmnopqrstuvwxyz"));
        // A code shorter than four characters is shown whole.
        Assert.Equal("ab", WorldCode.ShownPart("ab"));
    }
}
