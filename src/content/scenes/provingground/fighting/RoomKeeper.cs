using Bayside.Content.Kit;
using Kv_CombatSystem;

namespace Bayside.Content.Scenes;

/// <summary>Empties a room when the officer turns up outside it without having walked out, as after riding away.</summary>
internal sealed class RoomKeeper(DoorController door, Plot room, Entity officer) : Component
{
    protected override void OnFrame()
    {
        if (door.enter && officer.IsActive && !room.Contains(officer.Transform.Position))
            door.ExitFromRoom();
    }
}
