"""Writes the property-list fixtures beside this script, with a writer that is not ours."""

import datetime
import pathlib
import plistlib
from plistlib import UID

objects = ["$null"]


def add(entry):
    objects.append(entry)
    return UID(len(objects) - 1)


def archived(class_name, members):
    return add({"$class": add({"$classname": class_name}), **members})


def collection(class_name, *elements):
    return archived(class_name, {"NS.objects": [e if isinstance(e, UID) else add(e) for e in elements]})


def dictionary(pairs):
    values = [v if isinstance(v, UID) else add(v) for v in pairs.values()]
    return archived("NSMutableDictionary", {"NS.keys": [add(k) for k in pairs], "NS.objects": values})


def write(name, value):
    (pathlib.Path(__file__).parent / name).write_bytes(plistlib.dumps(value, fmt=plistlib.FMT_BINARY))


write(
    "values.plist",
    [True, False, None, 7, 65535, 2**40, -1, 1.5, "twenty letters long.", "größe", UID(256), b"data"]
    + [datetime.datetime(2001, 1, 1, 0, 1), {"list": [1, [2]]}],
)

player = archived(
    "PlayerDataObject",
    {
        "_moneyValue": 999,
        "gamePhase": 2**32 + 5,
        "tickets": -2.9,
        "askLogin": True,
        "saveVersion": archived("NSString", {"NS.string": "1.0.2"}),
        "playerIdString": UID(0),
        "settings": archived("Unheard", {}),
        "openCarIds": collection("NSSet", 3, 7),
        "openLevelIds": collection("NSArray", 51, "skipped", 95),
        "seenGuideItems": collection("NSMutableSet", "a", "b"),
        "seenCars": collection("NSArray", 5, 2),
        "massLevels": dictionary({1: 10, 2: 20}),
        "statistics": archived("Statistics", {"headshots": 4, "kotAverageScore": 2.5}),
    },
)
goal = archived("MissionEndCondition", {"type": 3, "amountRequired": 2})
mission = archived("Mission", {"endConditions": collection("NSArray", goal, "stray", goal)})
root = dictionary({"missions": collection("NSArray", mission), "pd": collection("NSArray", player)})
write("first-generation.plist", {"$version": 100000, "$top": {"root": root}, "$objects": objects})
