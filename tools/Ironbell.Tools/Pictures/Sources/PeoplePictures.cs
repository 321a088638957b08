/*
 * Lists the shoots that picture people, vehicles, motion clips and items in use as contact sheets.
 * Shoots gives every sheet a path and a builder, so models are made when a builder is called, not
 * when the list is. The student, adult and vehicle builders are here; ClipSheet and UseSheet fill
 * theirs from the topic or batch of kinds they are handed.
 */
using Ironbell.Content.Campus.Items;
using Ironbell.Content.Clips;
using Ironbell.Content.Customers;
using Ironbell.Content.Models.People;
using Ironbell.Content.Models.Vehicles;
using Ironbell.Engine.Animation;

namespace Ironbell.Tools.Pictures.Sources;

/// <summary>Sheets of every person, vehicle and clip, and of people at the items that they use.</summary>
public sealed class PeoplePictures : IPictureSource
{
    /// <summary>
    /// UseSheet adds two pictures per kind in six columns, so a full batch of 15 fills 30 cells, or
    /// five rows.
    /// </summary>
    private const int ItemsPerSheet = 15;

    /// <summary>
    /// Batches count from 1 after the filter: 32 matching kinds make sheets of 15, 15 and 2, named
    /// at-items-1 to at-items-3.
    /// </summary>
    public IEnumerable<Shoot> Shoots() =>
    [
        Shoot.Sheet("people/students", StudentSheet),
        Shoot.Sheet("people/adults", AdultSheet),
        Shoot.Sheet("people/vehicles", VehicleSheet),
        .. PeopleClips.Topics.Select(topic => Shoot.Sheet($"people/clips-{topic.Topic.ToLowerInvariant()}", () => ClipSheet.Of(topic.Motions))),
        .. ItemKinds.All
            .Where(kind => kind is { Model: not null, Points.Count: > 0, HidesUser: false })
            .Chunk(ItemsPerSheet)
            .Select((kinds, i) => Shoot.Sheet($"people/at-items-{i + 1}", () => UseSheet.Of(kinds))),
    ];

    private static ModelSheet StudentSheet()
    {
        var sheet = new ModelSheet(columns: 8, cell: 220);
        foreach (var student in Students.Men.Concat(Students.Women))
        {
            // Four pictures per student in eight columns put two students on a row; a fifth
            // picture would break that alignment.
            sheet.Add("arriving", Figure.Posed(student.Civilian, ActionName.TuoXiang, 0.1f, Props.Suitcase))
                .Add("in uniform", Figure.Build(student.Uniform))
                .Add("blushing", Figure.Build(student.Blushing))
                .Add("bathing", Figure.Build(student.Bathing));
        }

        return sheet;
    }

    private static ModelSheet AdultSheet()
    {
        var sheet = new ModelSheet(columns: 8, cell: 220);
        // Reflection picks up a new public Outfit property without a change here. It has to be
        // static, because GetValue is given no instance.
        foreach (var staff in typeof(Staff).GetProperties().Where(property => property.PropertyType == typeof(Outfit)))
        {
            sheet.Add(staff.Name, Figure.Build((Outfit)staff.GetValue(null)!));
        }

        foreach (var customer in CustomerKinds.All)
        {
            sheet.Add(customer.Name.En, Figure.Build(customer.Outfit));
        }

        return sheet.Add("mascot", Mascot.DancingFish());
    }

    private static ModelSheet VehicleSheet()
    {
        var sheet = new ModelSheet();
        foreach (var vehicle in (Node[])[BusModel.Student(), BusModel.Soldier(), .. CarModel.All()])
        {
            sheet.Add(vehicle.Name, vehicle);
        }

        for (var level = 1; level <= TankModel.TopLevel; level++)
        {
            var tank = TankModel.At(level);
            sheet.Add(tank.Name, tank);
            // The same node is added twice with its pose changed in between, so the plain picture
            // has to be added before this call.
            tank.Require<Animator>().Show("kaipao", 0.33f);
            sheet.Add("firing", tank);
        }

        return sheet;
    }
}
