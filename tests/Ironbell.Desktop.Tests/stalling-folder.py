#!/usr/bin/env python3
"""A folder that can stop answering, as a network disk does when its link is lost.

    stalling-folder.py BACK MOUNT CONTROL

Mounts at MOUNT, through FUSE, a folder that hands every request on to the folder BACK. While the file CONTROL exists, a request
on any path that contains CONTROL's text waits until CONTROL is removed; an empty CONTROL holds every path. It runs until MOUNT is
unmounted (fusermount3 -u MOUNT). Needs fusepy, as Debian's python3-fusepy installs it.
"""
import errno
import os
import sys
import time

from fusepy import FUSE, FuseOSError, Operations

# How often a held request looks at the control file again.
POLL_SECONDS = 0.02

STATUS_FIELDS = ('st_mode', 'st_nlink', 'st_uid', 'st_gid', 'st_size', 'st_blocks')
TIME_FIELDS = ('st_atime', 'st_mtime', 'st_ctime')
VOLUME_FIELDS = ('f_bsize', 'f_frsize', 'f_blocks', 'f_bfree', 'f_bavail', 'f_files', 'f_ffree', 'f_favail', 'f_flag', 'f_namemax')


class StallingFolder(Operations):
    # Times go back and forth in nanoseconds, as the folder beneath keeps them.
    use_ns = True

    def __init__(self, back, control):
        self._back = back
        self._control = control

    def _hold(self, *paths):
        """Returns once the control file is gone, or names none of the paths."""
        while True:
            try:
                with open(self._control, encoding='utf-8') as control:
                    held = control.read().strip()
            except FileNotFoundError:
                return
            if not any(path is not None and held in path for path in paths):
                return
            time.sleep(POLL_SECONDS)

    def _beneath(self, path):
        return os.path.join(self._back, path.lstrip('/'))

    def access(self, path, mode):
        self._hold(path)
        if not os.access(self._beneath(path), mode):
            raise FuseOSError(errno.EACCES)

    def getattr(self, path, fh=None):
        self._hold(path)
        status = os.lstat(self._beneath(path))
        fields = {field: getattr(status, field) for field in STATUS_FIELDS}
        fields.update((field, getattr(status, field + '_ns')) for field in TIME_FIELDS)
        return fields

    def statfs(self, path):
        self._hold(path)
        volume = os.statvfs(self._beneath(path))
        return {field: getattr(volume, field) for field in VOLUME_FIELDS}

    def readdir(self, path, fh):
        self._hold(path)
        return ['.', '..', *os.listdir(self._beneath(path))]

    def readlink(self, path):
        self._hold(path)
        return os.readlink(self._beneath(path))

    def mkdir(self, path, mode):
        self._hold(path)
        os.mkdir(self._beneath(path), mode)

    def rmdir(self, path):
        self._hold(path)
        os.rmdir(self._beneath(path))

    def mknod(self, path, mode, dev):
        self._hold(path)
        os.mknod(self._beneath(path), mode, dev)

    def unlink(self, path):
        self._hold(path)
        os.unlink(self._beneath(path))

    def rename(self, old, new):
        self._hold(old, new)
        os.rename(self._beneath(old), self._beneath(new))

    # The new name comes first, as FUSE gives them: `target` is made, as a link to `source` or as another name of it.
    def symlink(self, target, source):
        self._hold(target)
        os.symlink(source, self._beneath(target))

    def link(self, target, source):
        self._hold(target, source)
        os.link(self._beneath(source), self._beneath(target))

    def chmod(self, path, mode):
        self._hold(path)
        os.chmod(self._beneath(path), mode)

    def chown(self, path, uid, gid):
        self._hold(path)
        os.lchown(self._beneath(path), uid, gid)

    def utimens(self, path, times=None):
        self._hold(path)
        if times is None:
            os.utime(self._beneath(path))
        else:
            os.utime(self._beneath(path), ns=times)

    def truncate(self, path, length, fh=None):
        self._hold(path)
        if fh is None:
            os.truncate(self._beneath(path), length)
        else:
            os.ftruncate(fh, length)

    # The files beneath are opened for real, and their numbers are the handles that FUSE gives back with each request on them.
    def open(self, path, flags):
        self._hold(path)
        return os.open(self._beneath(path), flags)

    def create(self, path, mode, fi=None):
        self._hold(path)
        return os.open(self._beneath(path), os.O_RDWR | os.O_CREAT, mode)

    def read(self, path, size, offset, fh):
        self._hold(path)
        return os.pread(fh, size, offset)

    def write(self, path, data, offset, fh):
        self._hold(path)
        return os.pwrite(fh, data, offset)

    # Every write has gone straight to the file beneath, so a close has nothing left to hand on, but it waits as the others do.
    def flush(self, path, fh):
        self._hold(path)

    def fsync(self, path, datasync, fh):
        self._hold(path)
        if datasync:
            os.fdatasync(fh)
        else:
            os.fsync(fh)

    # Nobody waits for this: the file has been closed already.
    def release(self, path, fh):
        os.close(fh)


if __name__ == '__main__':
    if len(sys.argv) != 4:
        sys.exit(__doc__)
    back, mount, control = sys.argv[1:]
    FUSE(StallingFolder(os.path.abspath(back), os.path.abspath(control)), mount, foreground=True)
